namespace Lanternhold.Gameplay;

/// <summary>An enemy's speed under slows and stuns, its habit of resting, and what its reaching the exit costs.</summary>
public sealed class EnemyMovementController : EnemyController
{
    public OrderedEventDispatcher onFinishPath { get; } = [];

    public bool HaveRestOnTheWay { get; init; }

    /// <summary>Milliseconds of walking between rests.</summary>
    public float timeStepToRest { get; init; }

    /// <summary>In milliseconds.</summary>
    public float restTimeMin { get; init; }

    /// <summary>In milliseconds.</summary>
    public float restTimeMax { get; init; }

    public float DelayToRest => timeStepToRest / 1000;

    public float MinRestDuration => restTimeMin / 1000;

    public float MaxRestDuration => restTimeMax / 1000;

    /// <summary>The lane being walked.</summary>
    public int currentLine { get; set; }

    /// <summary>World units a second, now.</summary>
    public float Speed { get; set; }

    /// <summary>World units a second, with no buff.</summary>
    public float OriginSpeed { get; set; }

    public float SpeedMultiplier => OriginSpeed > 0 ? Speed / OriginSpeed : 1;

    /// <summary>A start ratio, spread by up to <paramref name="randomPosition"/>.</summary>
    public static float MoveToPosition(float fullPos, float randomPosition) => fullPos + Rng.Game.Range(0f, randomPosition);

    public override void Initialize()
    {
        EnemyModel.BuffsHolder.OnBuffValueChanged += OnBuffValueChanged;
        GameEventCenter.Instance.Subscribe(
            GameEventType.OnEnemyMoveToEndPoint, new EnemySubscriberData(GameTools.GetUniqueId(), OnMoveToEndPoint));
    }

    public override void OnAppear() => Speed = OriginSpeed = EnemyModel.OriginalParameter.speed / GameData.PIXEL_PER_UNIT;

    public override void OnReturnPool() => EnemyModel.Node.KillTweens();

    private void OnMoveToEndPoint(EnemyModel enemyModel)
    {
        if (enemyModel != EnemyModel || !IsEnemyAlive())
        {
            return;
        }

        CameraController.Instance.ShakeNormal();
        onFinishPath.Dispatch();
        GameplayManager.Instance.gameLogicController.DecreaseHealth(EnemyModel.OriginalParameter.lifeTaken);
        var hasMoreLives = EnemyParameterManager.Instance.IsEnemyHasMoreThanOneLife(EnemyModel.Id);
        GameData.Instance.TotalEnemy -= hasMoreLives ? EnemyModel.OriginalParameter.lifeCount : 1;
        EnemyModel.ReturnPool(0);
    }

    private void OnBuffValueChanged(string buffKey, bool added)
    {
        if (buffKey is BuffKey.Slow or BuffKey.Stun)
        {
            var stun = EnemyModel.BuffsHolder.GetBuffsValue(BuffKey.Stun);
            var percentLost = stun > 0 ? stun : EnemyModel.BuffsHolder.GetBuffsValue(BuffKey.Slow);
            Speed = OriginSpeed * Maths.Clamp01(1 - percentLost / 100);
        }
    }
}
