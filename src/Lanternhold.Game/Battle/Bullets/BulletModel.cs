namespace Lanternhold.Gameplay;

/// <summary>A pooled projectile of the player's side: it rolls its shot's chances and deals its damage. A sibling flies it.</summary>
public sealed partial class BulletModel : CustomMonoBehaviour
{
    private readonly CommonAttackDamage ownShot = new();
    private EffectAttack effectAttack;

    /// <summary>Raised when a shot has been set up: the flight starts here.</summary>
    public event Action? OnInitialized;

    /// <summary>Above 0, the splash of a hero's shot whatever its record says.</summary>
    public float damageAOERange { get; init; }

    public SpriteRenderer? spriteRenderer { get; init; }

    /// <summary>A hero's critical shot shows <see cref="critBulletImage"/> and <see cref="critBulletFX"/>.</summary>
    public bool isChangeAppearanceWhenCrit { get; init; }

    public Sprite? critBulletImage { get; init; }
    public Sprite? normalBulletImage { get; init; }
    public Node? critBulletFX { get; init; }

    public CommonAttackDamage commonAttackDamage { get; private set; } = new();
    public EnemyModel? target { get; private set; }

    /// <summary>The aim of a shot at a point.</summary>
    public Vector2 targetPosition { get; private set; }

    /// <summary>The tower on whose behalf the shot was fired, if any.</summary>
    public TowerModel? towerModel { get; private set; }

    public Vector3 CachedPosition => Node.Position;

    /// <summary>This bullet's own record, cleared, for a shooter to fill and launch it with instead of a new one.</summary>
    public CommonAttackDamage FreshShot()
    {
        ownShot.Clear();
        return ownShot;
    }

    public void InitFromTower(TowerModel towerModel, CommonAttackDamage commonAttackDamage, EnemyModel? target) =>
        InitFromTower(towerModel, commonAttackDamage, default, target);

    public void InitFromTower(TowerModel towerModel, CommonAttackDamage commonAttackDamage, EffectAttack effectAttack, EnemyModel? target)
    {
        commonAttackDamage.damageSource = CharacterType.Tower;
        commonAttackDamage.sourceId = towerModel.SourceId;
        Launch(towerModel, commonAttackDamage, effectAttack, target);
    }

    public void InitCommon(CommonAttackDamage commonAttackDamage, EnemyModel? target) => InitCommon(commonAttackDamage, default, target);

    public void InitCommon(CommonAttackDamage commonAttackDamage, EffectAttack effectAttack, EnemyModel? target) =>
        Launch(null, commonAttackDamage, effectAttack, target);

    public void InitFromHero(
        HeroModel heroModel, CommonAttackDamage commonAttackDamage, EnemyModel? target, EffectAttack effectAttack = default)
    {
        if (damageAOERange > 0)
        {
            commonAttackDamage.aoeRange = damageAOERange;
        }

        this.target = target;
        LaunchFromHero(heroModel, commonAttackDamage, effectAttack);
    }

    public void InitFromHero(HeroModel heroModel, CommonAttackDamage commonAttackDamage, Vector2 targetPosition)
    {
        this.targetPosition = targetPosition;
        LaunchFromHero(heroModel, commonAttackDamage, default);
    }

    public void InitEvent() => OnInitialized?.Invoke();

    public void Show() => spriteRenderer?.Enabled = true;

    public void Hide() => spriteRenderer?.Enabled = false;

    public void ReturnPool() => SpawnBullet.Instance.Push(this);

    private static bool Roll(float chance) => chance > 0 && Rng.Game.Chance(chance);

    private void Launch(TowerModel? tower, CommonAttackDamage shot, EffectAttack debuff, EnemyModel? enemy)
    {
        target = enemy;
        Load(tower, shot, debuff, criticalFactor: 2);
        shot.isInstantKill = Roll(shot.instantKillChance);
        InitEvent();
    }

    private void LaunchFromHero(HeroModel hero, CommonAttackDamage shot, EffectAttack debuff)
    {
        shot.damageSource = CharacterType.Hero;
        shot.sourceId = hero.HeroID;
        Load(null, shot, debuff, criticalFactor: 2 * (1 + HeroParameter.Instance.GetHeroRuneStats(hero.HeroID).critical / 100f));
        if (isChangeAppearanceWhenCrit)
        {
            spriteRenderer?.Sprite = shot.isCrit ? critBulletImage : normalBulletImage;
            critBulletFX?.SetActive(shot.isCrit);
        }

        InitEvent();
    }

    private void Load(TowerModel? tower, CommonAttackDamage shot, EffectAttack debuff, float criticalFactor)
    {
        (towerModel, commonAttackDamage, effectAttack) = (tower, shot, debuff);
        shot.isCrit = Roll(shot.criticalStrikeChance);
        if (shot.isCrit)
        {
            shot.physicsDamage *= criticalFactor;
            shot.magicDamage *= criticalFactor;
        }

        shot.isIgnoreArmor = Roll(shot.ignoreArmorChance);
    }
}
