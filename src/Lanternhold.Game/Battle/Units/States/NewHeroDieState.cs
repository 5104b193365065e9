/*
 * Counts down the die duration read on entry, then asks for the return state that the controller
 * chose: HeroIdle for heroes and pets, HeroDestroy for allies.
 */
namespace Lanternhold.Gameplay;

/// <summary>The unit lies dead until its time is up or it is brought back.</summary>
public sealed class NewHeroDieState(CharacterModel heroModel, INewFSMController fsmController, EntityStateEnum defaultReturnState)
    : NewHeroState(heroModel, fsmController)
{
    private float countdown;

    public override void OnStartState()
    {
        countdown = heroModel.GetDieDuration();
        Animation.ToDieState();
    }

    public override void Update(float dt)
    {
        if (HasRunOut(ref countdown, dt))
        {
            SetTransition(defaultReturnState);
        }
    }

    public override void OnInput(StateInputType inputType, params ReadOnlySpan<object?> args)
    {
        // The base still stores a newly assigned post, though a hero's graph bars the walk from
        // HeroDie.
        base.OnInput(inputType, args);
        if (inputType == StateInputType.Resurge)
        {
            SetTransition(defaultReturnState);
        }
    }
}
