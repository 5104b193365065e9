namespace Lanternhold.Store;

/// <summary>The button of a fan page that the game does not have: a tap does nothing, not even sound.</summary>
public sealed class OpenFBFanpageButtonController : ButtonController
{
    public override void OnClick() { }
}
