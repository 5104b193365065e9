/*
 * Runs each skill in the table twice through the same scene, once bought to its top level and once
 * not bought. A trial sets the scene as soon as it is called and hands back a closure, which Shows
 * polls until it answers true or the time is up. Readings taken before the closure are its
 * baseline, so the tower must be built and its skill bought before the trial starts. Both runs
 * share one battle, and Shows clears towers and enemies after each.
 */
namespace Lanternhold.Tests.Battle;

/// <summary>Each of the sixteen ultimate skills, at its top level, does in a battle what its tower does not do without it.</summary>
public sealed class UltimateSkillTests : ByATower
{
    private const int First = TowerTier.FirstBranch;
    private const int Second = TowerTier.SecondBranch;

    // A trial sets a scene and answers with the sign that the skill is at work.
    private static readonly Dictionary<string, (int Tower, int Level, int Skill, Func<UltimateSkillTests, Func<bool>> Trial)> Skills = new()
    {
        ["Arrow Storm"] = (TowerId.Archer, First, 0, test => test.BystanderIsHurt()),
        ["Frost Arrow"] = (TowerId.Archer, First, 1, test => test.TargetSuffers(BuffKey.Slow, 70)),
        ["Deadeye"] = (TowerId.Archer, Second, 0, test => test.OneShotKills()),
        ["Barbed Bolts"] = (TowerId.Archer, Second, 1, test => test.TargetSuffers(BuffKey.Bleed, 50)),
        ["Throwing Spears"] = (TowerId.Barracks, First, 0, test => test.FlyerIsHurt(Road + new Vector2(1.5f, 0))),
        ["Tower Shields"] = (TowerId.Barracks, First, 1, test => test.ReplacementSurvives(DamageType.Range, lossAtMost: 35)),
        ["Battle Fury"] = (TowerId.Barracks, Second, 0, test => test.ReplacementSurvives(DamageType.Melee, lossAtMost: 0)),
        ["Whirling Blades"] = (TowerId.Barracks, Second, 1, test => test.SoldierSlashes()),
        ["Giant Slayer"] = (TowerId.Cannon, First, 0, test => test.FarGiantIsHurt()),
        ["Burning Pitch"] = (TowerId.Cannon, First, 1, test => test.TargetSuffers(BuffKey.Burning, 26)),
        ["Thunderclap"] = (TowerId.Cannon, Second, 0, test => test.TargetSuffers(BuffKey.Stun, 100)),
        ["Forked Lightning"] = (TowerId.Cannon, Second, 1, test => test.FlyerIsHurt(Road)),
        ["Dragon Brood"] = (TowerId.Mage, First, 0, test => test.HurtsWithoutItsOwnDamage()),
        ["Hearth Circle"] = (TowerId.Mage, First, 1, test => test.UnitIsHastenedAndHealed()),
        ["Spirit Dragon"] = (TowerId.Mage, Second, 0, test => test.WalkerLosesGround()),
        ["Unravel"] = (TowerId.Mage, Second, 1, test => test.ResistanceFalls()),
    };

    public static TheoryData<string> Names => [.. Skills.Keys];

    /// <summary>
    /// The bought run comes first, so an effect that stayed on a sold tower would show in the
    /// second run and fail it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void WorksOnceBoughtAndNotOnTheNextTowerFromThePool(string name)
    {
        Assert.True(Shows(name, bought: true), "The skill had no effect.");
        Assert.False(Shows(name, bought: false), "The effect came without the skill.");
    }

    /// <summary>
    /// Raises only the current health, so the enemy outlasts ordinary hits while a trial watches
    /// it.
    /// </summary>
    private static EnemyModel Tough(EnemyModel enemy)
    {
        enemy.HealthController.CurrentHealth = 1_000_000;
        return enemy;
    }

    /// <summary>
    /// The baseline is read on the call, not on the first poll, and only a strict drop counts.
    /// </summary>
    private static Func<bool> LosesHealth(EnemyModel enemy)
    {
        var before = enemy.HealthController.CurrentHealth;
        return () => enemy.HealthController.CurrentHealth < before;
    }

    private bool Shows(string name, bool bought)
    {
        var (tower, level, skill, trial) = Skills[name];
        Build(tower, level);
        Game.Wait(3);
        // Each call buys one level, so the loop has to run through them all; without the skill it
        // runs zero times.
        for (var i = 0; bought && i < TowerSkillParameter.SkillLevels; i++)
        {
            Tower.towerUltimateController.UnlockNextLevel(skill);
        }

        var isAtWork = trial(this);
        var shown = false;
        // A skill that shows nothing costs the full 90 of game time. After a sign there is one
        // more wait of 0.1 before the loop ends.
        for (var end = Time.Elapsed + 90; !shown && Time.Elapsed < end; Game.Wait(0.1f))
        {
            shown = isAtWork();
        }

        // Both loops walk over copies, because selling and returning may change the active lists.
        Battle.ListActiveTower.ToList().ForEach(standing => standing.Sell());
        Battle.ListActiveEnemy.ToList().ForEach(enemy => enemy.ReturnPool(0));
        Game.Wait(2);
        return shown;
    }

    /// <summary>
    /// The value must match exactly: a slow of 60 does not pass for 70.
    /// </summary>
    private Func<bool> TargetSuffers(string buffKey, int value)
    {
        var target = Tough(Dummy(EnemyId.Ogre));
        return () => target.BuffsHolder.GetBuffsValue(buffKey) == value;
    }

    /// <summary>
    /// Only the second ogre is watched, so hits on the tough one prove nothing.
    /// </summary>
    private Func<bool> BystanderIsHurt()
    {
        Tough(Dummy(EnemyId.Ogre));
        return LosesHealth(Dummy(EnemyId.Ogre, x: 1.5f));
    }

    private Func<bool> OneShotKills()
    {
        var target = Tough(Dummy(EnemyId.Ogre));
        return () => !target.IsAlive;
    }

    /// <summary>
    /// Relies on the tower's plain attack leaving the drake unhurt, or the run without the skill
    /// would fail.
    /// </summary>
    private Func<bool> FlyerIsHurt(Vector2 point) => LosesHealth(Game.SpawnDummy(EnemyId.IceDrake, point));

    /// <summary>
    /// The ogre goes to the other side from the tower: a spot at x 2 puts it at -5, seven away. The
    /// goblin is a target that is not watched.
    /// </summary>
    private Func<bool> FarGiantIsHurt()
    {
        Dummy(EnemyId.Goblin);
        return LosesHealth(Game.SpawnDummy(EnemyId.Ogre, new Vector2(Spot.Node.Position.X > 0 ? -5 : 5, 0)));
    }

    /// <summary>
    /// Tests a soldier that came after the purchase. Each poll strikes for 100, measures the loss
    /// and heals again, so one good poll is enough: with a limit of 35, a loss of 30 passes and 100
    /// does not.
    /// </summary>
    private Func<bool> ReplacementSurvives(DamageType type, int lossAtMost)
    {
        Squad.ForEach(Kill);
        Game.Until(() => Squad.Count > 0, timeout: 20);
        return () =>
        {
            var soldier = Squad[0];
            soldier.ProcessDamage(type, new CommonAttackDamage(100, 0, 0));
            var loss = soldier.GetMaxHp() - soldier.GetCurHp();
            soldier.RestoreHealth();
            return loss <= lossAtMost;
        };
    }

    private Func<bool> SoldierSlashes()
    {
        Tough(Game.SpawnEnemyNear(EnemyId.Goblin, Road));
        return () => Squad.Exists(soldier => soldier.Node.Require<Animator>().State == UnitAnimationController.animActiveSkill);
    }

    /// <summary>
    /// With its own damage cut by 100, the tower should hurt nothing, so a loss must come from what
    /// the skill adds.
    /// </summary>
    private Func<bool> HurtsWithoutItsOwnDamage()
    {
        Buff(BuffKey.DamageDecrementCommon, 100);
        return LosesHealth(Dummy(EnemyId.Ogre));
    }

    private Func<bool> UnitIsHastenedAndHealed()
    {
        var barracks = Game.PlaceTower(TowerId.Barracks, 2, spot: 0);
        Game.Wait(4);
        var soldier = barracks.towerSpawnAllyController!.ListAllyControl[0]!;
        // The assigned position moves too, or the soldier would have reason to walk back to his
        // old post.
        soldier.Node.Position = Road.ToVector3();
        soldier.SetAssignedPosition(soldier.Node.Position);
        soldier.ProcessDamage(DamageType.Range, new CommonAttackDamage(0, 150, 0));
        // Read after the wound, so the 42 is counted from the wounded health; the healing and the
        // haste must show in the same poll.
        var health = soldier.GetCurHp();
        return () => soldier.GetCurHp() >= health + 42 && soldier.BuffsHolder.GetBuffsValue(BuffKey.IncreaseAttackSpeed) == 30;
    }

    private Func<bool> WalkerLosesGround()
    {
        var walker = Tough(Game.SpawnEnemyNear(EnemyId.Orc, Road));
        // A copy, so the mark stays while the walker moves. It is set one step back, so only a
        // push of more than that counts.
        var start = new MonsterPathAnchor(walker.monsterPathData!.firstAnchor);
        start.Move(-1);
        // Compares the segment first and the progress second: from (2, 0.5), (1, 9) is behind and
        // (2, 0.6) is not. A walker without path data counts as not pushed.
        return () => walker.monsterPathData?.firstAnchor is { } now
            && (now.pathSegmentId, now.lenProgress).CompareTo((start.pathSegmentId, start.lenProgress)) < 0;
    }

    private Func<bool> ResistanceFalls()
    {
        var mummy = Tough(Dummy(EnemyId.Mummy));
        var before = mummy.HealthController.CurrentMagicArmor;
        return () => mummy.HealthController.CurrentMagicArmor < before;
    }
}
