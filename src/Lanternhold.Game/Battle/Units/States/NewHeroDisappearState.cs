/*
 * Returns an ally to its pool as soon as the state starts if the flag is set, otherwise when the
 * fade completes.
 */
namespace Lanternhold.Gameplay;

/// <summary>An ally goes back to its pool, at once or after fading.</summary>
public sealed class NewHeroDisappearState(CharacterModel heroModel, INewFSMController fsmController, bool isDiappearedIntermediate)
    : NewHeroState(heroModel, fsmController)
{
    private const float FadeDuration = 1;

    public override void OnStartState()
    {
        if (isDiappearedIntermediate)
        {
            OnFadeOutComplete();
            return;
        }

        var sprite = heroModel.Node.Require<FigureRenderer>();
        // Alpha runs against progress: at 0.25 it is 0.75. The pool waits for the end.
        Tween.Progress(heroModel.Node, FadeDuration, faded => sprite.Alpha = 1 - faded).OnComplete(OnFadeOutComplete);
    }

    private void OnFadeOutComplete() => heroModel.ReturnPool(0);
}
