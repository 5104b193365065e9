namespace Lanternhold.Gameplay;

// An ally's numbers, which it takes from the barracks or the hero that sends it out.
public sealed partial class AllyModel
{
    private const int SummonedIdOffset = 2000;
    private const int SoldierIdOffset = 4000;

    public Tower towerParameter { get; private set; }

    public Hero heroParameter { get; private set; }

    /// <summary>The ally's barracks; none for a summoned one.</summary>
    public TowerSpawnAllyController? TowerSpawnAllyController { get; set; }

    /// <summary>The source id of its hits.</summary>
    public int Id { get; set; }

    public int Level { get; set; }

    public int Health { get; set; }

    /// <summary>In percent, as are the other armour and the chances.</summary>
    public int PhysicsArmor { get; set; }

    public int MagicArmor { get; set; }

    public int PhysicsDamage_min { get; set; }

    public int PhysicsDamage_max { get; set; }

    public int CriticalStrikeChange { get; set; }

    /// <summary>In seconds.</summary>
    public float AttackCooldown { get; set; }

    /// <summary>In world units, as are the other ranges.</summary>
    public float AttackRangeMin { get; set; }

    public float AttackRangeAverage { get; set; }

    public float AttackRangeMax { get; set; }

    public float CurrentAttackRangeMax { get; set; }

    /// <summary>In table pixels a second.</summary>
    public float MoveSpeed { get; set; }

    public int DodgeChance { get; set; }

    public int CurrentDodgeChance { get; set; }

    public int IgnoreArmorChance { get; set; }

    public int CurrentIgnoreArmorChance { get; set; }

    public void InitFromTower(Tower tower, TowerSpawnAllyController barracks)
    {
        towerParameter = tower;
        TowerSpawnAllyController = barracks;
        Id = GameTools.GetTowerSourceId(tower.level, tower.id) + SoldierIdOffset;
        Level = tower.level;
        Health = tower.unit_health;
        PhysicsArmor = tower.unit_armor_physics;
        MagicArmor = tower.unit_armor_magic;
        PhysicsDamage_min = tower.damage_Physics_min;
        PhysicsDamage_max = tower.damage_Physics_max;
        CriticalStrikeChange = tower.criticalStrikeChance;
        AttackCooldown = TableUnits.Seconds(tower.unit_attackCooldown);
        SetRanges(tower.unit_attack_range_min, tower.unit_attack_range_average, tower.unit_attack_range_max);
        MoveSpeed = tower.unit_moveSpeed;
        DodgeChance = tower.unit_dodge_chance;
        IgnoreArmorChance = tower.ignoreArmorChance;
        EnterField();
    }

    /// <summary>Makes the ally a summoned one, which guards the spot where it now stands.</summary>
    /// <param name="parameterScale">1 gives it the row's own health, armour, damage and critical chance.</param>
    public void InitFromHero(Hero hero, float parameterScale, float lifeTime)
    {
        heroParameter = hero;
        Id = hero.id + SummonedIdOffset;
        Level = hero.level;
        Health = (int)(hero.health * parameterScale);
        PhysicsArmor = (int)(hero.armor_physics * parameterScale);
        MagicArmor = (int)(hero.armor_magic * parameterScale);
        PhysicsDamage_min = (int)(hero.attack_physics_min * parameterScale);
        PhysicsDamage_max = (int)(hero.attack_physics_max * parameterScale);
        CriticalStrikeChange = (int)(hero.critical_strike_change * parameterScale);
        AttackCooldown = TableUnits.Seconds(hero.attack_cooldown);
        SetRanges(hero.attack_range_min, hero.attack_range_average, hero.attack_range_max);
        MoveSpeed = hero.speed;
        SetAssignedPosition(Node.Position);
        CallAfter(lifeTime, EndOfLifeTime);
        EnterField();
    }

    private void SetRanges(int min, int average, int max)
    {
        AttackRangeMin = TableUnits.WorldUnits(min);
        AttackRangeAverage = TableUnits.WorldUnits(average);
        CurrentAttackRangeMax = AttackRangeMax = TableUnits.WorldUnits(max);
    }

    private void EnterField()
    {
        CurrentDodgeChance = DodgeChance;
        CurrentIgnoreArmorChance = IgnoreArmorChance;
        BuffsHolder.ResetBuffs();
        spriteRenderer.Alpha = 1;
        GameData.Instance.ListActiveAlly.Add(this);
        TurnOnCollider();
        IsAlive = true;
        controllers.ForEach(static part => part.OnAppear());
    }
}
