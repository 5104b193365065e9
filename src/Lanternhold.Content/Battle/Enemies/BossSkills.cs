namespace Lanternhold.Content;

/// <summary>What each of the three bosses does on the road.</summary>
internal static class BossSkills
{
    public static void CallThePack(EnemyModel boss) => boss.Node.Add(new LogicBoss0
    {
        coolDownTimeMillisecond = 9000,
        minionId = EnemyId.Wolf,
        minionAmount = 4,
        minionGate = [0, 1],
        randomTimeDelayMin = 0.4f,
        randomTimeDelayMax = 0.9f,
    }).onStartAttack.Plays("roar");

    public static void RaiseServants(EnemyModel boss) => boss.Node.Add(new LogicBoss1
    {
        coolDownTimeMillisecond = 16000,
        minionId = EnemyId.Mummy,
        minionAmount = 2,
        minionGate = [0, 1],
        activateAtStart = true,
        randomTimeDelayMin = 1f,
    }).onStartAttack.Plays("summon");

    public static void Reign(EnemyModel boss)
    {
        var queen = boss.Node.Add(new LogicEnemyBossW3
        {
            animator = boss.EnemyAnimationController.animator,
            hitAndTurnEffectName = EnemySkillEffects.FrostStrike,
            transformationEffectName = EnemySkillEffects.Enthral,
            summonEffectName = EnemySkillEffects.FrostSummon,
            teleSpeed = 2.4f,
        });
        queen.onChangeShape.Plays("wind");
        queen.onSummon.Plays("summon");
        boss.Node.Add(new Soaring(queen, boss.EffectController.spriteRenderer, boss.Node.Require<BoxCollider>()));
    }
}
