namespace Lanternhold.Gameplay;

/// <summary>The Stormbow's keen eye: a better chance of a critical strike.</summary>
public sealed class Hero1Skill1() : HeroSkill<Hero1Skill1Param>(HeroId.Stormbow, 1)
{
    protected override void OnUnlocked() => heroModel.OnAttackEvent += AddPassiveCriticalStrike;

    /// <summary>Set afresh from the hero's own chance, which holds the runes' share already, so neither counts twice.</summary>
    private void AddPassiveCriticalStrike()
    {
        var attack = heroModel.HeroAttackController;
        attack.CurrentCriticalStrikeChance = attack.OriginCriticalStrikeChance + Row.bonus_crit;
    }
}
