namespace Lanternhold.Gameplay;

/// <summary>The base of an enemy's parts, which its <see cref="Gameplay.EnemyModel"/> leads through each run.</summary>
public abstract class EnemyController : CustomMonoBehaviour
{
    private const float MinSpeed = 0.05f;

    /// <summary>Set just before <see cref="Initialize"/>.</summary>
    public EnemyModel EnemyModel { get; internal set; } = null!;

    public static EffectController ShowEffect(string name, Vector3 position, float seconds)
    {
        var effect = SpawnFX.Instance.GetEffect(name);
        effect.Node.Position = position;
        effect.Init(seconds);
        return effect;
    }

    /// <summary>Once for the object.</summary>
    public virtual void Initialize() { }

    /// <summary>At the start of each run.</summary>
    public virtual void OnAppear() { }

    /// <summary>At the end of each run, while the body may still lie on the field.</summary>
    public virtual void OnReturnPool() { }

    public bool IsCurrentSpeedGreaterThanMinSpeed() => EnemyModel.MovementController.Speed > MinSpeed;

    public bool IsEnemyAlive() => EnemyModel.IsAlive;

    /// <summary>Alive, in a battle that is not over.</summary>
    protected bool IsEnemyFighting() => IsEnemyAlive() && !GameData.Instance.IsGameOver;

    /// <summary>Holds the enemy still while it makes its skill's move.</summary>
    protected void PlaySpecialAttack(float seconds)
    {
        EnemyModel.EnterSpecialState(seconds, EnemyAnimationController.animSpecialAttack);
        EnemyModel.EnemyAnimationController.ToSpecialAttackState();
    }
}
