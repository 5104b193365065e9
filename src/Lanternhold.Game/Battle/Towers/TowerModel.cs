namespace Lanternhold.Gameplay;

/// <summary>The root of one pooled tower: its table row, its buffs and its parts. Each level is a template of its own.</summary>
public sealed partial class TowerModel : CustomMonoBehaviour
{
    private const float OnlyArcherScale = 1.15f;

    private List<TowerController> controllers = [];
    private Tower tower;

    public OrderedEventDispatcher OnAppearEvent { get; } = [];

    /// <summary>The kind of tower: a <see cref="TowerId"/>.</summary>
    public required int Id { get; init; }

    public required int Level { get; init; }
    public int bonusDmgPercent { get; init; }
    public int bonusCriticalStrikeChange { get; init; }
    public required BuffsHolder BuffsHolder { get; init; }
    public required TowerUltimateController towerUltimateController { get; init; }
    public required Renderer spriteRenderer { get; init; }
    public required Collider tapCollider { get; init; }

    /// <summary>Shots, and the next level's gun, take its rotation.</summary>
    public required Node gun { get; init; }

    /// <summary>Where the shots of ultimate skills start.</summary>
    public required Node gunBarrel { get; init; }

    /// <summary>What stands in for the building after <see cref="ShowOnlyArcher"/>.</summary>
    public Node? loneArcher { get; init; }

    public TowerAttackController? towerAttackController { get; private set; }
    public TowerFindEnemyController? towerFindEnemyController { get; private set; }
    public TowerSpawnAllyController? towerSpawnAllyController { get; private set; }
    public TowerSoundController? towerSoundController { get; private set; }

    /// <summary>A silent tower finds no targets, sends no soldiers and cannot be selected.</summary>
    public bool IsSilent { get; set; }

    /// <summary>The build spot that the tower stands on.</summary>
    public int RegionID { get; private set; }

    public Vector3 CachedPosition => Node.Position;
    public ref readonly Tower OriginalParameter => ref tower;

    /// <summary>What the tower's hits are signed with.</summary>
    public int SourceId => GameTools.GetTowerSourceId(Level, Id);

    public int finalDamagePhysics_min => WithBonus(tower.damage_Physics_min, bonusDmgPercent);
    public int finalDamagePhysics_max => WithBonus(tower.damage_Physics_max, bonusDmgPercent);
    public int finalDamageMagic_min => WithBonus(tower.damage_Magic_min, bonusDmgPercent);
    public int finalDamageMagic_max => WithBonus(tower.damage_Magic_max, bonusDmgPercent);
    public int finalCriticalStrikeChange => WithBonus(tower.criticalStrikeChance, bonusCriticalStrikeChange);

    public Tower GetTowerParameter() => tower;

    public void ChooseTower()
    {
        if (IsSilent)
        {
            return;
        }

        UIRootController.Instance.UpgradeTowerPopupController.Init(this, Node);
        Config.Instance.currentTowerRegionIDSelected = RegionID;
        GameData.Instance.RecordingPosition = false;
        GameData.Instance.CurrentTowerSelected = this;
    }

    public void UnChooseTower()
    {
        UIRootController.Instance.UpgradeTowerPopupController.CloseWithRange();
        GameData.Instance.RecordingPosition = false;
        GameData.Instance.CurrentTowerSelected = null;
    }

    /// <summary>Makes the tower an archer who belongs to the map: no building, and nothing to tap.</summary>
    public void ShowOnlyArcher(bool onlyArcher)
    {
        spriteRenderer.Enabled = tapCollider.Enabled = !onlyArcher;
        loneArcher?.SetActive(onlyArcher);
        Node.LocalScale = new Vector3(onlyArcher ? OnlyArcherScale : 1);
    }

    protected override void OnCreated()
    {
        tower = TowerParameter.Instance.GetTowerParameter(Id, Level);
        controllers = Node.GetAllInChildren<TowerController>(includeInactive: true);
        towerAttackController = Node.GetInChildren<TowerAttackController>(includeInactive: true);
        towerFindEnemyController = Node.GetInChildren<TowerFindEnemyController>(includeInactive: true);
        towerSpawnAllyController = Node.GetInChildren<TowerSpawnAllyController>(includeInactive: true);
        towerSoundController = Node.Get<TowerSoundController>();
        foreach (var part in controllers)
        {
            part.TowerModel = this;
            part.Initialize();
        }
    }

    // A tower that is also its own buy button hands over to the button.
    protected override void OnDisabled()
    {
        if (Node.Get<TowerItem>() is { } item)
        {
            Enabled = false;
            item.Enabled = true;
        }
    }

    private static int WithBonus(int value, int percent) => (int)((1 + percent / 100f) * value);
}
