namespace Lanternhold.Content;

/// <summary>
/// A popup's shade over another popup's shade lays a second shade over the first, so that the popup behind, its title
/// ribbon too, sinks back into the dark. The shades follow their stack whichever closes first: the lowest one up is single.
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
        Restack();
    }

    private static void Restack()
    {
        var up = Up.Value;
        for (int i = 0; i < up.Count; i++)
        {
            var self = up[i];
            bool over = up.Take(i).Any(below => below.Node.Parent != self.Node.Parent);
            self.deeper.Alpha = self.shade.Alpha;
            self.deeper.Node.SetActive(over);
        }
    }
}
