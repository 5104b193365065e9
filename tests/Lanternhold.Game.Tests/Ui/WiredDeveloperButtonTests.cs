using Lanternhold.Content;

namespace Lanternhold.Tests;

/// <summary>The developers' title, scenes and battle buttons are held to the players' rule: a button that takes a press does something.</summary>
public sealed class WiredDeveloperButtonTests
{
    [Fact]
    public void EveryButtonThatTakesAPressDoesSomethingInTheDevelopersTools()
    {
        using var game = new GameSession(showDeveloperTools: true);
        game.Wait(2f);
        var unwired = WiredButtonTests.Unwired("developer title", atLeast: 80);
        foreach (string scene in (string[])[FrameworkSampleScene.Name, ItemKitScene.Name, BalancingScene.Name, ProjectileRangeScene.Name])
        {
            Scenes.Load(scene);
            game.Wait(1f);
            Assert.Equal(scene, Scenes.CurrentName);
            unwired.AddRange(WiredButtonTests.Unwired(scene, atLeast: 1));
        }

        game.StartBattle(3, BattleLevel.Easy, HeroId.Shieldbearer);
        game.Wait(3f);
        unwired.AddRange(WiredButtonTests.Unwired("developer battle", atLeast: 100));

        Assert.True(unwired.Count == 0, "Buttons that do nothing: " + string.Join(", ", unwired));
    }
}
