namespace Lanternhold.Tests.Battle;

/// <summary>
/// Whatever a battle can bring on is made and woken behind the loading doors: its first appearance in play builds nothing,
/// which would stall that frame.
/// </summary>
public sealed class ReadiedPoolsTests : IDisposable
{
    private const int LastMap = 28;
    private const int SkillSlots = 4;

    /// <summary>Enemies close together on the road, where one sweep of the Firebird strikes many of them at once.</summary>
    private const int Crowd = 40;

    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMapsEnemiesWhatTheyLeaveTheSkillsSummonsAndEveryPowerUpFindTheirCopiesReady()
    {
        int[] team = [HeroId.Staffmaster, HeroId.Shieldbearer, HeroId.Totemist];
        Train(team);
        var heroes = game.StartWithHeroes(LastMap, team);
        var road = game.RoadPoint(0.4f);
        var before = Pools.FirstTakes;

        foreach (var hero in heroes)
        {
            game.CastSkill(hero, road);
            game.Wait(0.5f);
        }

        for (var item = 0; item < PowerUpId.Count; item++)
        {
            var placed = game.NodeAt($"Item{item}/Use").Require<PowerUpItem>().useType == PowerUpItemUseType.TapNClickOutSideToUse;
            game.UsePowerUp(item, placed ? road : null);
            game.Wait(0.5f);
        }

        foreach (var id in GameData.Instance.ListEnemyID)
        {
            game.SpawnEnemyAlong(id, 0.3f);
        }

        game.Wait(5f);
        foreach (var enemy in GameData.Instance.ListActiveEnemy.ToList())
        {
            enemy.Slay();
        }

        game.Wait(5f);
        Assert.Equal(before, Pools.FirstTakes);
    }

    [Fact]
    public void TheFirebirdsSweepMarksAWholeCrowdWithCopiesMadeBehindTheDoors()
    {
        int[] team = [HeroId.Firebird];
        Train(team);
        var firebird = game.StartWithHeroes(LastMap, team)[0];
        var marksReady = HitMarks();
        var road = game.RoadPoint(0.4f);
        for (var i = 0; i < Crowd; i++)
        {
            game.SpawnEnemyAlong(GameData.Instance.ListEnemyID[0], 0.35f + (i * 0.005f));
        }

        game.CastSkill(firebird, road);
        game.Wait(4f);

        Assert.True(marksReady >= Crowd, $"{marksReady} marks ready");
        Assert.Equal(marksReady, HitMarks());
    }

    /// <summary>The copies of the Firebird's hit mark, out or parked.</summary>
    private static int HitMarks() =>
        Find.All<EffectController>(includeInactive: true).Count(effect => effect.Node.Name.StartsWith(Hero11Skill0.HitMarkEffect, StringComparison.Ordinal));

    private static void Train(int[] team)
    {
        var saves = ReadWriteDataHero.Instance;
        foreach (var heroId in team)
        {
            for (var slot = 0; slot < SkillSlots; slot++)
            {
                while (!saves.IsMaxSkill(heroId, slot))
                {
                    saves.IncreaseSkillLevel(heroId, slot);
                }
            }
        }
    }
}
