namespace Lanternhold.Gameplay;

/// <summary>The way out of a fight when the owner walks off: straight back to staying round the owner, which then follows.</summary>
public sealed class PetMoveState(CharacterModel heroModel, INewFSMController fsmController) : NewHeroState(heroModel, fsmController)
{
    public override void OnStartState() => SetTransition(EntityStateEnum.HeroIdle);
}
