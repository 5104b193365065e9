namespace Lanternhold.Gameplay;

/// <summary>Part of <see cref="PetStayAroundState"/>: the pet waits at its spot, now and then plays, and calls for a follow once it is left behind.</summary>
public sealed class PetIdleState(PetStayAroundState parentState, HeroModel allyModel, INewFSMController fsmController)
    : NewEntityState(fsmController)
{
    private const float MinPlayDelay = 0.8f;
    private const float MaxPlayDelay = 2.1f;

    private float countdownToPlay;

    public PetStayAroundState parentState { get; } = parentState;

    public HeroModel allyModel { get; } = allyModel;

    public override void OnStartState()
    {
        allyModel.GetAnimationController()!.ToIdleState();
        allyModel.SetAssignedPosition(parentState.Spot);

        // Half the time the pet plays once before it settles.
        countdownToPlay = Rng.Game.Value < 0.5f ? Rng.Game.Range(MinPlayDelay, MaxPlayDelay) : -1;
    }

    public override void Update(float dt)
    {
        if (GameData.SqrDistance(allyModel.Node.Position, parentState.Spot) > GameTools.sqPetDisToOwnerThreshold)
        {
            parentState.OnInput(StateInputType.PetFarFromOwner);
        }

        if (countdownToPlay >= 0)
        {
            countdownToPlay -= dt;
            if (countdownToPlay < 0)
            {
                allyModel.GetAnimationController()!.ToPlayState();
            }
        }
    }
}
