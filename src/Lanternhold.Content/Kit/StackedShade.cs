namespace Lanternhold.Content;

/// <summary>
/// A popup's shade over another popup's shade lays a second shade over the first, so that the popup behind sinks back
/// into the dark, and a title ribbon behind that the upper popup's ribbon would crowd makes way for it: one title reads
/// at a time. The shades follow their stack whichever closes first: the lowest one up is single.
/// </summary>
internal sealed class StackedShade : Component
{
    /// <summary>The shades that are up, lowest first.</summary>
    private static readonly AppSlot<List<StackedShade>> Up = new(() => []);

    public required Image shade { get; init; }

    public required Image deeper { get; init; }

    protected override void OnEnabled()
    {
        Up.Value.Add(this);
        Restack();
    }

    protected override void OnDisabled()
    {
        Up.Value.Remove(this);
        OwnRibbons().ForEach(ribbon => ribbon.fade.Alpha = 1f);
        Restack();
    }

    /// <summary>The top shade settles the ribbons once a frame, as the popups' opening and closing moves them.</summary>
    protected override void OnLateUpdate()
    {
        if (Up.Value is [_, _, ..] up && up[^1] == this)
        {
            MakeWay(up);
        }
    }

    private static void Restack()
    {
        var up = Up.Value;
        for (int i = 0; i < up.Count; i++)
        {
            var self = up[i];
            self.deeper.Alpha = self.shade.Alpha;
            self.deeper.Node.SetActive(up.Take(i).Any(self.IsOver));
        }

        MakeWay(up);
    }

    /// <summary>Hides each ribbon behind that a ribbon in front comes within a ribbon's height of.</summary>
    private static void MakeWay(List<StackedShade> up)
    {
        // Looked up afresh each time: a popup that is being built has its shade before its ribbon.
        var ribbons = up.ConvertAll(shade => shade.OwnRibbons());
        for (int i = 0; i < up.Count; i++)
        {
            var below = up[i];
            var front = Enumerable.Range(i + 1, up.Count - i - 1).Where(j => up[j].IsOver(below)).SelectMany(j => ribbons[j]).Where(ribbon => ribbon.Node.ActiveInHierarchy)
                .Select(ribbon => ribbon.Node.Widget().ScreenRect).Select(rect => rect.Grow(rect.Height)).ToList();
            foreach (var ribbon in ribbons[i])
            {
                var rect = ribbon.Node.Widget().ScreenRect;
                ribbon.fade.Alpha = front.Any(rect.Overlaps) ? 0f : 1f;
            }
        }
    }

    /// <summary>A popup's own shade is not another popup beneath it.</summary>
    private bool IsOver(StackedShade below) => below.Node.Parent != Node.Parent;

    /// <summary>The ribbons on this popup, leaving out those on popups that it holds.</summary>
    private List<TitleRibbon> OwnRibbons() => [.. Node.Parent!.GetAllInChildren<TitleRibbon>(includeInactive: true).Where(ribbon => Holder(ribbon.Node) == Node.Parent)];

    /// <summary>
    /// The popup that a part is on: the nearest object up that has a shade of its own. A sheet that hides its shade
    /// is part of the popup around it.
    /// </summary>
    private static Node? Holder(Node part)
    {
        var at = part.Parent;
        while (at is not null && !at.Children.Any(child => child.ActiveSelf && child.Get<StackedShade>() is not null))
        {
            at = at.Parent;
        }

        return at;
    }
}
