/*
 * Covers three skill details, each in a battle of its own: where a leap ends, what a countdown
 * displays and whom the roots affect. The leap and the roots run through a SkillField, while the
 * bomb is fetched from SpawnBullet and armed by hand.
 */
namespace Lanternhold.Tests.Battle.Units;

/// <summary>What the skill table does not show: a leap out of a walk, the bomb's count and the stone that no root holds.</summary>
public sealed class DuskbladeAndThornwardenTests
{
    [Fact]
    public void ALeapWithNobodyAtThePointEndsTheWalkThere()
    {
        using var game = new GameSession();
        var at = new SkillField(game, HeroId.Duskblade, 0);
        game.SendHero(at.Hero, game.RoadPoint(0.7f));
        game.Wait(0.5f);

        at.Cast();
        game.Wait(3);

        // The walk was headed elsewhere, so still being at the target three seconds after the cast
        // shows that it was not resumed.
        Assert.Equal(0, Vector3.Distance(at.Hero.Node.Position, at.Target), 0.01f);
        Assert.False(at.Hero.SkillButton().button.Enabled);
    }

    [Fact]
    public void ABombOfTwoSecondsAndABitCountsThreeTwoOne()
    {
        using var game = new GameSession();
        game.StartWithHero(HeroId.Duskblade, 1, 3);
        var bomb = SpawnBullet.Instance.GetHeroSkillAOECommon("Hero7Skill3TimerBomb");
        var countdown = bomb.Node.Require<TimerBombCountdown>();
        var text = bomb.Node.GetInChildren<TextRenderer>()!;

        List<string> shown = [];
        bomb.Init_DamgeAfterTime(new CommonAttackDamage(0, 0, 1), countdownTime: 2.3f, "", 0);
        // Stops before the bomb's 2.3 seconds are up. A text is noted only when it differs from
        // the last one, which leaves the order of the numbers shown.
        for (var time = 0f; time < 2.2f; time += Driver.FrameSeconds)
        {
            game.Step();
            if (shown.Count == 0 || shown[^1] != text.Text)
            {
                shown.Add(text.Text);
            }
        }

        Assert.Equal(["3", "2", "1"], shown);
        // About 2.3 - 2.2 = 0.1 seconds remain, and the tolerance allows for the length of a
        // frame.
        Assert.Equal(0.1f, countdown.timeTracking, 0.05f);
    }

    [Fact]
    public void TheRootsPassOverABoulderkinThatStillCountsAmongTheEnemiesNear()
    {
        using var game = new GameSession();
        var at = new SkillField(game, HeroId.Thornwarden, 2);
        var stone = at.DummyNearHero(0.3f, enemyId: EnemyId.Boulderkin);
        var goblin = at.DummyNearHero(-0.3f);

        // Both enemies stand 0.3 from the hero, so once the goblin is rooted, distance cannot be
        // what spared the other.
        game.Until(() => goblin.BuffsHolder.GetBuffsValue(BuffKey.Slow) == 100, timeout: 10);
        Assert.Equal(0, stone.BuffsHolder.GetBuffsValue(BuffKey.Slow));
    }
}
