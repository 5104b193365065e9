namespace Lanternhold.Gameplay;

/// <summary>The more enemies crowd the Staffmaster, the harder he is to hurt, up to a limit.</summary>
public sealed class Hero0Skill3() : HeroSkill<Hero0Skill3Param>(HeroId.Staffmaster, 3)
{
    private readonly List<EnemyModel> inRangeEnemies = [];
    private float timeTracking;

    /// <summary>Seconds between two counts.</summary>
    public required float timeToCheck { get; init; }

    /// <summary>The armour now added to each kind.</summary>
    public float armorAmount { get; private set; }

    public void GetEnemies() =>
        GameData.Instance.GetInRangeEnemies(heroModel.Node.Position.XY(), WorldUnits(Row.skill_range), inRangeEnemies);

    /// <summary>Sets the armour from the base, until the hero next works it out for himself.</summary>
    public void AddPassiveArmor()
    {
        armorAmount = Math.Clamp(Fraction(Row.armor_per_unit) * inRangeEnemies.Count, 0, Fraction(Row.armor_max));
        var health = heroModel.HeroHealthController;
        health.CurrentPhysicsArmor = health.OriginPhysicsArmor + armorAmount;
        health.CurrentMagicArmor = health.OriginMagicArmor + armorAmount;
    }

    protected override void OnUpdate()
    {
        if (!IsAtWork)
        {
            return;
        }

        if (timeTracking == 0)
        {
            GetEnemies();
            timeTracking = timeToCheck;
            AddPassiveArmor();
        }

        timeTracking = Maths.MoveTowards(timeTracking, 0, Time.Delta);
    }
}
