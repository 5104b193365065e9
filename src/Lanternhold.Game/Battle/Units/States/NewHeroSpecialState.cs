namespace Lanternhold.Gameplay;

/// <summary>A skill holds the unit in an animation for the time that it has written on the unit.</summary>
public sealed class NewHeroSpecialState(CharacterModel heroModel, INewFSMController fsmController)
    : NewHeroState(heroModel, fsmController)
{
    private float countdown;

    public override void OnStartState()
    {
        countdown = heroModel.GetSpecialStateDuration();
        Animation.ToSpecialState(heroModel.GetSpecialStateAnimationName(), countdown);
        heroModel.IsSpecialState = true;
    }

    public override void Update(float dt)
    {
        if (HasRunOut(ref countdown, dt))
        {
            SetTransition(EntityStateEnum.HeroIdle);
        }
    }

    public override void OnExitState() => heroModel.IsSpecialState = false;
}
