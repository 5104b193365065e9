/*
 * DoOpen reaches the hero camp popup through UIRootController and initialises it.
 */
namespace Lanternhold.WorldMap;

/// <summary>Opens the hero camp.</summary>
public sealed class HeroCampButtonController : DelayedOpenButton
{
    public override void DoOpen() => UIRootController.Instance.heroCampPopupController.Init();
}
