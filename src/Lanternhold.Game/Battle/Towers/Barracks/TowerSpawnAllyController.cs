namespace Lanternhold.Gameplay;

/// <summary>Keeps a barracks' squad on three posts around a rally point, and replaces those who fall.</summary>
public sealed partial class TowerSpawnAllyController : TowerController
{
    private const int Posts = 3;
    private const int SoldiersMadeAhead = 2;
    private const float FirstSquadDelay = 0.2f;
    private const float RespawnStartDelay = 1f;
    private const float MarchOutTime = 0.75f;

    private float timeTracking;
    private bool startChecking;

    /// <summary>Heard after every spawn: the newcomers have yet to be given what the barracks has bought.</summary>
    public OrderedEventDispatcher OnSpawnAllies { get; } = [];

    public int desiredAlliesNumber { get; init => field = Math.Min(value, Posts); } = Posts;

    /// <summary>The spacing of the posts.</summary>
    public required Vector2 offsetSpawnPosition { get; init; }

    /// <summary>Where new soldiers appear.</summary>
    public required Node spawnPosition { get; init; }

    /// <summary>Plays "Open" when soldiers come out.</summary>
    public Animator? door { get; init; }

    /// <summary>The soldier of each post, if it is manned.</summary>
    public AllyModel?[] ListAllyControl { get; } = new AllyModel?[Posts];

    /// <summary>The squad to come takes over from the previous level's, so it appears on its posts.</summary>
    public bool IsUpgradeTower { get; private set; }

    private float ReloadTime => TowerModel.OriginalParameter.reload / 1000f;
    private IEnumerable<AllyModel> Squad => ListAllyControl.OfType<AllyModel>();
    private bool IsShortHanded => ListAllyControl.AsSpan(0, desiredAlliesNumber).IndexOf((AllyModel?)null) >= 0;

    public override void Initialize()
    {
        SpawnAlly.Instance.PushAlliesToPool(TowerModel.Id, TowerModel.Level, SoldiersMadeAhead);
        TowerModel.BuffsHolder.OnBuffValueChanged += (_, _) =>
            TowerModel.IsSilent = TowerModel.BuffsHolder.GetBuffsValue(BuffKey.Silent) > 0;
        TowerModel.OnUpgrade += OnUpgrade;
        TowerModel.OnSell += OnSell;
    }

    public override void OnAppear()
    {
        TowerModel.IsSilent = false;
        timeTracking = ReloadTime;
        if (TowerModel.Level > TowerTier.Built)
        {
            Log.Info(currentTargetPosition != null ? " vị trí đã đc chỉ định" : " vị trí chưa đc chỉ định");
        }

        CustomInvoke(SpawnAllAllies, FirstSquadDelay);
        CustomInvoke(() => startChecking = true, RespawnStartDelay);
    }

    public override void OnReturnPool()
    {
        CustomCancelInvoke();
        Array.Clear(ListAllyControl);
        startChecking = IsUpgradeTower = false;
        currentTargetPosition = null;
    }

    /// <summary>Called by a soldier as he dies.</summary>
    public void RemoveAllyFromListControl(AllyModel ally)
    {
        if (Array.IndexOf(ListAllyControl, ally) is not (>= 0 and var post))
        {
            return;
        }

        ListAllyControl[post] = null;
        if (TowerModel.OriginalParameter.ignoreReloadChance is > 0 and var chance && Rng.Game.Chance(chance))
        {
            Log.Info("bo qua reload!");
            timeTracking = 0;
        }
    }

    /// <summary>Mans every empty post.</summary>
    public void SpawnAllAllies()
    {
        door?.SetTrigger("Open");
        for (var post = 0; post < desiredAlliesNumber; post++)
        {
            ListAllyControl[post] ??= SendOut(PostPosition(post));
        }

        IsUpgradeTower = false;
        OnSpawnAllies.Dispatch();
    }

    // A full squad holds the timer, so that the whole reload runs after a loss.
    protected override void OnUpdate()
    {
        if (!startChecking || TowerModel.IsSilent || !IsShortHanded)
        {
            return;
        }

        if (timeTracking == 0)
        {
            SpawnAllAllies();
            timeTracking = ReloadTime;
        }
        else
        {
            timeTracking = Maths.MoveTowards(timeTracking, 0, Time.Delta);
        }
    }

    private AllyModel SendOut(Vector3 post)
    {
        var soldier = SpawnAlly.Instance.Get(TowerModel.Id, TowerModel.Level);
        soldier.Node.Position = IsUpgradeTower ? post : spawnPosition.Position;
        soldier.InitFromTower(TowerModel.OriginalParameter, this);
        soldier.Node.SetActive(true);
        if (IsUpgradeTower)
        {
            soldier.AllyMovementController.MoveToReadyPosImmediatelyUpgrade(post);
        }
        else
        {
            soldier.AllyMovementController.MoveToReadyPosImmediately(post, MarchOutTime);
        }

        return soldier;
    }

    private void OnUpgrade(TowerModel oldTower, TowerModel newTower)
    {
        Log.Info($"tower upgrade from {oldTower.Level} to {newTower.Level}");
        newTower.towerSpawnAllyController!.currentTargetPosition = currentTargetPosition;
        newTower.towerSpawnAllyController.IsUpgradeTower = true;
        Dismiss(SpawnFX.EFFECT_UPGRADE_TOWER_ON_ALLY, effectTime: 1f);
    }

    private void OnSell(TowerModel tower) => Dismiss(SpawnFX.EFFECT_SELL_TOWER_ON_ALLY, effectTime: 0.5f);

    private void Dismiss(string effectName, float effectTime)
    {
        foreach (var soldier in Squad)
        {
            SpawnFX.Instance.GetEffect(effectName).Init(effectTime, soldier.Node.Position.XY());
            soldier.ReturnPool(0);
        }
    }
}
