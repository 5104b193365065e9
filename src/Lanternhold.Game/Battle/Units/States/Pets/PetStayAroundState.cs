namespace Lanternhold.Gameplay;

/// <summary>The pet idles at a spot near its owner, follows when it is left behind, changes spots now and then, and looks for a fight.</summary>
public sealed class PetStayAroundState : NewHeroState
{
    private const float NeverSearch = 1_000_000_000;
    private const float SearchInterval = 1;

    private readonly bool fights;
    private float countdown;
    private float countdownFindTarget;

    public PetStayAroundState(HeroModel pet, INewFSMController fsmController, bool fights)
        : base(pet, fsmController)
    {
        petModel = pet;
        this.fights = fights;
        ownerToIdleSpotOffset = GetRandomPosAroundOwner();
        idleState = new PetIdleState(this, pet, fsmController);
        followState = new PetFollowState(this, pet, fsmController);
    }

    public float minDelayChangeSpot { get; init; } = 3.5f;

    public float maxDelayChangeSpot { get; init; } = 7;

    /// <summary>How far from its owner the pet likes to be, in world units.</summary>
    public float disToOwner { get; init; } = 0.8f;

    public INewEntityState? curSubState { get; private set; }

    public INewEntityState followState { get; }

    public INewEntityState idleState { get; }

    public HeroModel petModel { get; }

    /// <summary>The pet's spot, relative to its owner.</summary>
    public Vector3 ownerToIdleSpotOffset { get; private set; }

    /// <summary>Where the pet would like to be now.</summary>
    public Vector3 Spot => (petModel.PetOwner?.Node.Position ?? petModel.Node.Position) + ownerToIdleSpotOffset;

    /// <summary>The owner is alive and walking.</summary>
    public static bool IsOwnerMoving(HeroModel pet) =>
        pet.PetOwner is { IsAlive: true } owner && owner.GetFSMController()?.currentState is NewHeroMoveState;

    public override void OnStartState()
    {
        countdown = NextSpotDelay();
        curSubState = null;
        SetSubState(idleState);
        heroModel.AddTarget(null);
        countdownFindTarget = fights ? 0 : NeverSearch;
    }

    public override void Update(float dt)
    {
        if (HasRunOut(ref countdown, dt))
        {
            countdown = NextSpotDelay();
            ownerToIdleSpotOffset = GetRandomPosAroundOwner();
        }

        curSubState?.Update(dt);
        if (HasRunOut(ref countdownFindTarget, dt))
        {
            countdownFindTarget = SearchInterval;
            if (!IsOwnerMoving(petModel) && FindTargetInRange() is { } enemy)
            {
                OnMonsterInAtkRange(enemy);
            }
        }
    }

    public override void OnInput(StateInputType inputType, params ReadOnlySpan<object?> args)
    {
        base.OnInput(inputType, args);
        if (inputType == StateInputType.PetFarFromOwner)
        {
            SetSubState(followState);
        }
        else if (inputType == StateInputType.PetReachFollowSpot)
        {
            SetSubState(idleState);
        }
    }

    /// <summary>A point 0.8 from the owner in a random direction.</summary>
    public Vector3 GetRandomPosAroundOwner() => Maths.Direction(Rng.Game.Range(0f, 360f)).ToVector3() * disToOwner;

    /// <summary>Unlike a hero's idle state this goes for the enemy that was reported.</summary>
    protected override void OnMonsterInAtkRange(EnemyModel? newcomer)
    {
        if (!IsOwnerMoving(petModel))
        {
            Engage(newcomer);
        }
    }

    private float NextSpotDelay() => Rng.Game.Range(minDelayChangeSpot, maxDelayChangeSpot);

    private void SetSubState(INewEntityState subState)
    {
        if (subState == curSubState)
        {
            return;
        }

        curSubState?.OnExitState();
        curSubState = subState;
        subState.OnStartState();
    }
}
