namespace Lanternhold.Gameplay;

/// <summary>The Bulwark's war cry: more damage and speed for every friendly unit on the field.</summary>
public sealed class Hero4Skill3() : TimedHeroSkill<Hero4Skill3Param>(HeroId.Bulwark, 3)
{
    private const float AnimationTime = 1;
    private const float AboveHead = 0.05f;

    /// <summary>The sign of the cry over each unit's head, which takes itself away when the cry is over.</summary>
    public required Template attackUpFxSample { get; init; }

    public void AbilitiesBuff()
    {
        var duration = Seconds(Row.duration);
        foreach (var unit in GameData.Instance.ListActiveAlly)
        {
            var buffs = unit.BuffsHolder;
            buffs.AddBuff(BuffKey.IncreaseDamagePhysics, new Buff(isPositive: true, Row.general_attack_damage_bonus, duration));
            buffs.AddBuff(BuffKey.IncreaseDamageMagic, new Buff(isPositive: true, Row.general_attack_damage_bonus, duration));
            buffs.AddBuff(BuffKey.IncreaseAttackSpeed, new Buff(isPositive: true, Row.attack_speed_bonus, duration));
            buffs.AddBuff(BuffKey.IncreaseMovementSpeed, new Buff(isPositive: true, Row.movement_speed_bonus, duration));
            ShowOn(unit, SpawnFX.EMBER_GUARD_AURA, duration);
            var sign = Pools.Take(attackUpFxSample, buffs.Node);
            sign.LocalPosition = new Vector3(0, unit.GetCharacterHeight() + AboveHead, 0);
            sign.Require<EffectAutoPlayAndDestruction>().SetTimer(duration + 1);
        }

        RestartCooldown();
    }

    protected override void OnUnlocked()
    {
        SpawnFX.Instance.InitFX(SpawnFX.EMBER_GUARD_AURA);
        SpawnFX.Instance.InitExtendObject(attackUpFxSample);
    }

    /// <summary>The first cry comes somewhat sooner than the later ones.</summary>
    protected override void OnSetUp() => cooldownTimeTracking = cooldownTime * Rng.Game.Range(0.7f, 0.9f);

    protected override void OnReady() => CastWhenFree(() =>
    {
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_2, AnimationTime);
        AbilitiesBuff();
    });
}
