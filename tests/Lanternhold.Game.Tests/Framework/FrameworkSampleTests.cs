using Lanternhold.Content;

namespace Lanternhold.Tests;

public sealed class FrameworkSampleTests
{
    [Fact]
    public void Every_tile_of_the_sample_does_something_and_only_developers_reach_it()
    {
        using var game = new GameSession();
        Assert.Null(Find.Named("DeveloperMenu"));
        Scenes.Load(FrameworkSampleScene.Name);
        game.Step(2);
        var tiles = Find.Named("Tiles")!.Children;
        var idle = tiles.ToDictionary(tile => tile, Describe);
        for (int look = 0; look < 40; look++)
        {
            game.Wait(0.13f);
            idle = idle.Where(tile => Describe(tile.Key) == tile.Value).ToDictionary();
        }

        Assert.Empty(idle.Keys.Select(tile => tile.Name));
        game.Click("Back");
        game.Until(() => Scenes.CurrentName == GameApplication.MainMenuSceneName);
    }

    [Fact]
    public void Back_pressed_twice_leaves_the_later_scene_changes_free()
    {
        using var game = new GameSession(showDeveloperTools: true);
        game.ClickWhenReady("DeveloperMenu/Framework");
        game.Until(() => Scenes.CurrentName == FrameworkSampleScene.Name);
        game.Click("Back");
        game.Click("Back");
        game.Until(() => Scenes.CurrentName == GameApplication.MainMenuSceneName);

        game.ClickWhenReady("Start");
        game.Until(() => Scenes.CurrentName == GameApplication.WorldMapSceneName && !Loading.Instance.IsLoading);
    }

    // All that can be seen of a tile, but for the star that its sample follows.
    private static string Describe(Node tile) => string.Concat(tile.GetAllInChildren<Renderer>()
        .Where(shown => shown.Node.Get<Lanternhold.WYX.Core.PositionProvider>() is null)
        .Select(shown => $"{shown.Enabled}{shown.Node.WorldMatrix}{shown.Node.Get<Widget>()?.Size}" + shown switch
        {
            Label label => label.Text,
            FigureRenderer figure => figure.Anchor("head").ToString(),
            ParticleEmitter emitter => emitter.StartSize.ToString(),
            _ => "",
        }));
}
