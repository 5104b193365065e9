namespace Lanternhold.Gameplay;

/// <summary>Now and then the Firebird spreads a warm aura that heals the units round it in ticks.</summary>
public sealed class Hero11Skill3() : HeroSkill<Hero11Skill3Param>(HeroId.Firebird, 3)
{
    public const string AuraEffect = "FirebirdHealAura";

    private const float FirstCastShare = 0.7f;

    private float cooldownCountdown;
    private float sqDisHeal;

    /// <summary>Seconds between two ticks.</summary>
    public float delayBtwHeal { get; init; } = 0.3f;

    public int numOfHealTimes { get; private set; }

    public int healPerTime { get; private set; }

    protected override void OnSetUp()
    {
        cooldownCountdown = FirstCastShare * cooldownTime;
        sqDisHeal = WorldUnits(Row.heal_range) * WorldUnits(Row.heal_range);
        numOfHealTimes = HealTimes(Row.heal_duration, delayBtwHeal);
        healPerTime = numOfHealTimes > 0 ? Row.total_heal / numOfHealTimes : 0;
    }

    /// <summary>The ticks that fit the time, to the nearest whole number, halves to the even one.</summary>
    public static int HealTimes(int durationMilliseconds, float delay) =>
        (int)Math.Round(durationMilliseconds / Math.Round(delay * 1000.0, 3), MidpointRounding.ToEven);

    protected override void OnUpdate()
    {
        if (!unLock)
        {
            return;
        }

        if (cooldownCountdown > 0)
        {
            cooldownCountdown -= Time.Delta;
            return;
        }

        cooldownCountdown = cooldownTime;
        StartRoutine(Heal());
    }

    private IEnumerator<Wait> Heal()
    {
        SpawnFX.Instance.GetEffect(AuraEffect).Init(numOfHealTimes * delayBtwHeal, heroModel.Node);
        Log.Info($"heal {numOfHealTimes} times in {Seconds(Row.heal_duration)}s, each time heals {healPerTime}hp");
        var units = GameData.Instance.ListActiveAlly;
        for (var tick = 0; tick < numOfHealTimes; tick++)
        {
            yield return Wait.Seconds(delayBtwHeal);
            for (var i = units.Count - 1; i >= 0; i--)
            {
                // A fallen hero waits on the field for its return, and is not to be healed meanwhile.
                if (units[i].IsAlive && GameData.SqrDistance(units[i].Node, heroModel.Node) < sqDisHeal)
                {
                    units[i].IncreaseHealth(healPerTime);
                }
            }
        }
    }
}
