namespace Lanternhold.Gameplay;

/// <summary>Part of <see cref="PetStayAroundState"/>: the pet hurries back to its spot, twice as fast when it is far behind.</summary>
public sealed class PetFollowState : NewEntityState
{
    private const float Standstill = 0.00001f;

    public PetFollowState(PetStayAroundState parentState, HeroModel allyModel, INewFSMController fsmController)
        : base(fsmController)
    {
        this.parentState = parentState;
        this.allyModel = allyModel;
        moveSpeed = TableUnits.WorldUnits(allyModel.GetSpeed());
    }

    public PetStayAroundState parentState { get; }

    public HeroModel allyModel { get; }

    /// <summary>In world units from the spot.</summary>
    public float farThreshold { get; } = 3;

    public float sqFarThreshold => farThreshold * farThreshold;

    public float sqIdleDisThreshold { get; } = GameTools.sqPetDisToOwnerThreshold * 0.5f;

    /// <summary>World units a second.</summary>
    public float moveSpeed { get; }

    public override void OnStartState() => allyModel.GetAnimationController()!.ToRunState();

    public override void Update(float dt)
    {
        var way = parentState.Spot - allyModel.Node.Position;
        var squared = way.LengthSquared();
        if (squared <= sqIdleDisThreshold)
        {
            parentState.OnInput(StateInputType.PetReachFollowSpot);
            return;
        }

        var length = MathF.Sqrt(squared);
        var heading = length > Standstill ? way / length : Vector3.Zero;

        // Straight up or down the pet faces left.
        allyModel.Node.Face(right: heading.X > 0);
        allyModel.Node.Position += heading * (dt * moveSpeed * (squared <= sqFarThreshold ? 1 : 2));
    }
}
