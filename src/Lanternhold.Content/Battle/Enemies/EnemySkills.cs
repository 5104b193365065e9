namespace Lanternhold.Content;

/// <summary>The special abilities of the common enemies, each a way to put one on an enemy's template.</summary>
internal static class EnemySkills
{
    // The fallen one has begun to fade by then.
    private const float HatchDelay = 0.5f;

    public static void HealOthers(EnemyModel enemy) => enemy.Node.Add(new LogicEnemySkillHeal
    {
        healthRestoreAmount = 35,
        skillRange = 110,
        criticalHealthPercentage = 70,
        coolDownTimeMillisecond = 5000,
        activateAtStart = true,
    }).onStartAttack.Plays("heal");

    public static void HealItself(EnemyModel enemy) => enemy.Node.Add(new LogicEnemySkillHealItself
    {
        healthRestoreAmount = 120,
        criticalHealthPercentage = 65,
        coolDownTimeMillisecond = 6000,
        activateAtStart = true,
    }).onStartAttack.Plays("heal");

    public static void SealTowers(EnemyModel enemy) => enemy.Node.Add(new LogicEnemySkillSealTowers
    {
        coolDownTimeMillisecond = 11000,
        maxTowers = 2,
        effectTime = 4000,
        rangeInPixel = 150,
        activateAtStart = true,
        sealEffectName = EnemySkillEffects.Seal,
    }).onStartAttack.Plays("curse");

    public static void Explode(EnemyModel enemy)
    {
        enemy.Node.Add(new LogicEnemySkillExplosionItself());
        enemy.OnEnemyDied += () => SoundObjects.PlayEffect("explosion-small");
    }

    public static void Burrow(EnemyModel enemy)
    {
        var transform = enemy.Node.Add(new LogicEnemySkillTransform());
        enemy.Node.Add(new EnemySurfacing { burrowTime = 10f, appearTime = 0.6f });
        enemy.EnemyAnimationController.animator
            .On(ClipEvent.Done, transform.TransformUndergrounToBattleground)
            .On(ClipEvent.Done, () => SoundObjects.PlayEffect("burrow"));
    }

    public static Action<EnemyModel> Leave(int enemyId) => enemy =>
    {
        var skill = enemy.Node.Add(new LogicEnemySkillCreateOthers { enemyID = enemyId, dieEffectName = EnemySkillEffects.Hatch });
        enemy.OnEnemyDied += () => skill.CreateOtherEnemy(HatchDelay);
    };

    public static void ShakeOff(EnemyModel enemy)
    {
        var skill = new LogicEnemySkillClearBuff { coolDownTimeMillisecond = 4000, delayTimeToClearBuffs = 400, activeAtStart = true };
        enemy.Node.Add(skill).onCleared.Add(() => EnemyController.ShowEffect(EnemySkillEffects.ShakeOff, enemy.Node.Position, 0.7f));
    }

    public static void Roll(EnemyModel enemy) =>
        enemy.Node.Add(new LogicEnemySkillImmuneWhileMoving { immuneEffectName = EnemySkillEffects.Immune });

    public static void ThrowBombs(EnemyModel enemy) => AddThrow(enemy, "explosion-small", new LogicEnemySkill22
    {
        delayAttack = 5f,
        detectRange = 1.9f,
        explodeRange = 0.7f,
        Projectile = EnemyMissiles.Bomb,
        explosionEffectName = EnemySkillEffects.BombBlast,
    });

    public static void ThrowSpears(EnemyModel enemy) => AddThrow(enemy, "hit-flesh", new LogicEnemySkill23
    {
        delayAttack = 7f,
        detectRange = 2f,
        Projectile = EnemyMissiles.Spear,
        explosionEffectName = EnemySkillEffects.SpearHit,
    });

    public static void Plays(this OrderedEventDispatcher moment, string sound) => moment.Add(() => SoundObjects.PlayEffect(sound));

    private static void AddThrow(EnemyModel enemy, string impactSound, EnemyThrow skill)
    {
        enemy.Node.Add(skill).onImpact.Plays(impactSound);
        enemy.EnemyAnimationController.animator.On(ClipEvent.Shoot, enemy.EnemySoundController.PlayAttack);
    }
}
