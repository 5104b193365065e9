/*
 * Engages an enemy in reach at once; otherwise plays the appear animation until the countdown
 * ends, or goes straight to idle if there is none.
 */
namespace Lanternhold.Gameplay;

/// <summary>An ally's first moment on the field.</summary>
public sealed class NewHeroWakeUpState(CharacterModel heroModel, INewFSMController fsmController)
    : NewHeroIdleState(heroModel, fsmController)
{
    private const float Duration = 0.8f;

    private float countdown;

    public override void OnStartState()
    {
        countdown = Duration;
        // Repeats the idle state's search instead of calling the base, which would start the idle
        // animation.
        if (Engage(FindTargetInRange()))
        {
            return;
        }

        if (Animation.ContainAppearAnim())
        {
            Animation.ToAppearState();
        }
        else
        {
            SetTransition(EntityStateEnum.HeroIdle);
        }
    }

    public override void Update(float dt)
    {
        if (HasRunOut(ref countdown, dt))
        {
            SetTransition(EntityStateEnum.HeroIdle);
        }
    }
}
