namespace Lanternhold.Gameplay;

/// <summary>What heroes, pets and allies all keep: a target, a post, a figure, and the parts that lead them through a life.</summary>
public abstract class UnitModel : CharacterModel
{
    private string specialStateAnimationName = "";
    private float specialStateDuration;

    /// <summary>The hit frame of a blow.</summary>
    public event Action? OnHitEnemyEvent;

    public required UnitSoundController UnitSoundController { get; init; }

    public required FigureRenderer spriteRenderer { get; init; }

    /// <summary>The enemy last chosen, which may have fallen since: see <see cref="LiveTarget"/>.</summary>
    public EnemyModel? currentTarget { get; set; }

    /// <summary>The current target while it can still be fought.</summary>
    public EnemyModel? LiveTarget => GameTools.IsValidEnemy(currentTarget) ? currentTarget : null;

    protected List<UnitPart> controllers { get; private set; } = [];

    public void OnHitEnemy() => OnHitEnemyEvent?.Invoke();

    public void TurnOnCollider() => SetTouchable(true);

    public void TurnOffCollider() => SetTouchable(false);

    /// <summary>Gives the unit's current state an input.</summary>
    public void Send(StateInputType input, params ReadOnlySpan<object?> args) => GetFSMController()?.currentState.OnInput(input, args);

    /// <summary>Holds the unit in an animation for a while, if its state allows.</summary>
    public void EnterSpecialState(string animationName, float duration)
    {
        SetSpecialStateDuration(duration);
        SetSpecialStateAnimationName(animationName);
        Send(StateInputType.SpecialState, animationName);
    }

    public override void AddTarget(EnemyModel? enemy) => currentTarget = enemy;

    public override EnemyModel? GetCurrentTarget() => currentTarget;

    public override float GetSpecialStateDuration() => specialStateDuration;

    public override void SetSpecialStateDuration(float duration) => specialStateDuration = duration;

    public override string GetSpecialStateAnimationName() => specialStateAnimationName;

    public override void SetSpecialStateAnimationName(string animationName) => specialStateAnimationName = animationName;

    protected virtual void SetTouchable(bool isTouchable) => Node.Require<Collider>().Enabled = isTouchable;

    protected override void OnCreated()
    {
        controllers = Node.GetAllInChildren<UnitPart>(includeInactive: true);
        controllers.ForEach(static part => part.Initialize());
    }
}
