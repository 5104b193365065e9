namespace Lanternhold;

/// <summary>The button for the studio's other games. It leads nowhere, so no screen shows it.</summary>
public sealed class MoreGameButtonController : ButtonController
{
    public override void OnClick() { }
}
