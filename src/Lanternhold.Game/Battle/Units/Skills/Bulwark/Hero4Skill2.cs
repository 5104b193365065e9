namespace Lanternhold.Gameplay;

/// <summary>A blow of the Bulwark may stun the enemy that he fights.</summary>
public sealed class Hero4Skill2() : HeroSkill<Hero4Skill2Param>(HeroId.Bulwark, 2)
{
    protected override void OnUnlocked()
    {
        heroModel.OnHitEnemyEvent += HeroModel_OnHitEnemyEvent;
        SpawnFX.Instance.InitFX(SpawnFX.EFFECT_STUN);
    }

    private void HeroModel_OnHitEnemyEvent()
    {
        if (heroModel.LiveTarget is { } target && Rng.Game.Chance(Row.change_to_stun))
        {
            target.ProcessEffect(BuffKey.Slow, 100, Seconds(Row.duration), DamageFXType.Stun);
        }
    }
}
