/*
 * Plays real battles to check the parts of a map that run by themselves: a fisherman who earns
 * gold, the dots that mark the road, and snowfall. Map 2 serves them, and the snow test then
 * switches to map 12.
 */
namespace Lanternhold.Tests.Battle;

public sealed class SceneryTests() : InBattle(mapId: 2)
{
    [Fact]
    public void The_fisherman_earns_only_once_the_battle_is_on_and_not_with_every_bite()
    {
        var (fisher, money) = (Find.First<FisherController>()!, Battle.Money);
        Game.Wait(4 * fisher.cooldownTime);
        Assert.Equal(money, Battle.Money);

        Battle.IsGameStart = true;
        // Twelve whole cooldowns pass here, so a ceiling of eleven payments proves that at least
        // one bite paid nothing.
        Game.Wait(12.5f * fisher.cooldownTime);
        Assert.InRange(Battle.Money - money, fisher.goldAmount, 11 * fisher.goldAmount);
    }

    [Fact]
    public void The_road_is_marked_dot_by_dot_until_the_first_wave()
    {
        var dots = Assert.Single(LineManager.Current.shadowRoads).Node;
        Game.Wait(1);
        Assert.InRange(Shown(), 1, dots.Children.Count - 1);
        Game.Wait(3);
        Assert.Equal(dots.Children.Count, Shown());

        GameplayManager.Instance.StartWave();
        Game.Wait(4);
        Assert.Equal(0, Shown());

        // Dots are counted by their enabled renderers, as the nodes themselves stay in place.
        int Shown() => dots.Children.Count(dot => dot.Require<SpriteRenderer>().Enabled);
    }

    [Fact]
    public void Snow_comes_and_goes_in_Rimefell_only()
    {
        Assert.Null(Find.First<SnowfallEffect>());
        Game.StartBattle(mapId: 12);
        var snow = Find.First<SnowfallEffect>()!.particle;
        foreach (var falls in new[] { true, false, true })
        {
            Game.Until(() => snow.Particles.Length > 0 == falls, timeout: 45);
        }
    }
}
