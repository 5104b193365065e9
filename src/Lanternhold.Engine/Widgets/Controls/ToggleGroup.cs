namespace Lanternhold.Engine;

/// <summary>Lets one of its toggles be on at a time. A click never turns that one off.</summary>
public sealed class ToggleGroup
{
    public Toggle? Selected { get; private set; }

    internal void Notice(Toggle member)
    {
        if (member.IsOn && member != Selected)
        {
            var previous = Selected;
            Selected = member;
            previous?.IsOn = false;
        }
        else if (!member.IsOn && member == Selected)
        {
            Selected = null;
        }
    }
}
