namespace Lanternhold.Gameplay;

/// <summary>The pause after a fight, before the walk back to the post.</summary>
public sealed class NewHeroIdleForAwhileState(CharacterModel heroModel, INewFSMController fsmController)
    : NewHeroIdleState(heroModel, fsmController)
{
    private float idleCountdown;

    public override void OnStartState()
    {
        idleCountdown = heroModel.GetShortIdleDuration();
        base.OnStartState();
    }

    public override void Update(float dt)
    {
        if (HasRunOut(ref idleCountdown, dt))
        {
            SetTransition(EntityStateEnum.HeroMove);
        }
    }
}
