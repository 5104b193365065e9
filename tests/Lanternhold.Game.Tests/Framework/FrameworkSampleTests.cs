/*
 * Drives the sample scene of the framework, whose tiles each show a component at work, through a
 * whole GameSession. The tests load the scene by name or enter by the developer menu, then watch
 * the tiles through two helpers: Captions reads a tile's labels, and Describe turns its visible
 * state into a string that can be compared. Leaving by Back is tested too, since a scene change or
 * a slowed clock must not carry over into the menu.
 */
using Lanternhold.WYX.Core.Architecture;
using Lanternhold.WYX.Core.Gameplay.HelperComponent;
using Lanternhold.Content;

namespace Lanternhold.Tests;

public sealed class FrameworkSampleTests
{
    [Fact]
    public void Every_tile_of_the_sample_does_something_and_only_developers_reach_it()
    {
        using var game = new GameSession();
        // A session without developer tools has no menu entry, so the scene is loaded by name
        // below.
        Assert.Null(Find.Named("DeveloperMenu"));
        Scenes.Load(FrameworkSampleScene.Name);
        game.Step(2);
        var tiles = Find.Named("Tiles")!.Children;
        // Keeps the first look of the tiles. A tile drops out as soon as it differs from this
        // look, so one that changes and returns still counts as active.
        var idle = tiles.ToDictionary(tile => tile, Describe);
        for (int look = 0; look < 40; look++)
        {
            game.Wait(0.13f);
            // The focus goes on even looks and returns on odd ones, for tiles that react to
            // nothing else. The last look is number 39, so the game ends with focus and can be
            // clicked.
            game.App.SetFocus(look % 2 == 1);
            // ToDictionary makes the comparison happen at this look. A deferred query would put it
            // off until the end and miss what changed in between.
            idle = idle.Where(tile => Describe(tile.Key) == tile.Value).ToDictionary();
        }

        // Names are compared rather than nodes so that a failure lists the tiles that did nothing.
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
        // The second press must not leave a scene change behind that would disturb the way from
        // the menu to the world map.
        game.Click("Back");
        game.Until(() => Scenes.CurrentName == GameApplication.MainMenuSceneName);

        game.ClickWhenReady("Start");
        game.Until(() => Scenes.CurrentName == GameApplication.WorldMapSceneName && !Loading.Instance.IsLoading);
    }

    [Fact]
    public void The_clock_window_and_camera_tiles_show_their_components_at_work()
    {
        using var game = new GameSession();
        Scenes.Load(FrameworkSampleScene.Name);
        game.Step(2);

        game.App.SetFocus(false);
        game.App.SetFocus(true);
        Assert.Contains("lost 1", Captions("LostFocusTriggerer"));

        // Read before the clock moves, to show that the later count of 1 comes from the added day
        // alone.
        Assert.Contains("new days 0", Captions("NextDayTriggerer"));
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Step(3);
        Assert.Contains("new days 1", Captions("NextDayTriggerer"));

        // These waits run in order, so the tile has to go from all layers to none, and the camera
        // from 0.30 to 0.15, within one run.
        game.Until(() => Captions("CullCameraEventMask").Contains("set: all layers"));
        game.Until(() => Captions("CullCameraEventMask").Contains("now: no layers"));
        game.Until(() => Captions("SyncCameraSize").Contains("camera 0.30"));
        game.Until(() => Captions("SyncCameraSize").Contains("camera 0.15"));
    }

    [Fact]
    public void Time_runs_at_full_speed_again_after_the_sample_is_left_while_slowed()
    {
        using var game = new GameSession();
        Scenes.Load(FrameworkSampleScene.Name);
        game.Until(() => Time.Scale < 1f);
        Assert.Contains("time x0.4", Captions("TimeScaleSetter"));
        game.Until(() => Time.Scale == 1f);
        // Waits for a second slow phase, so that Back is pressed while time is slowed and the
        // scale of 1 in the menu has to come from leaving.
        game.Until(() => Time.Scale < 1f);

        game.Click("Back");
        game.Until(() => Scenes.CurrentName == GameApplication.MainMenuSceneName);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_look_tiles_lend_and_take_back_their_gem_and_their_sparks_destroy_themselves()
    {
        using var game = new GameSession();
        Scenes.Load(FrameworkSampleScene.Name);
        game.Step(2);
        var tiles = Find.Named("Tiles")!;
        var gem = tiles.Child("Lend, skew")!.GetInChildren<SkewRectangle>()!.Node;
        var holder = gem.Parent;
        var turns = tiles.Child("Flip, turn, tilt, fade")!;
        // The count at the start is the baseline: at most one spark may exist beyond it, now or
        // later.
        int props = turns.Children.Count;

        game.Until(() => gem.Parent != holder, timeout: 3);
        Assert.NotNull(gem.Parent!.Get<Rotator>());
        Assert.InRange(turns.Children.Count, props, props + 1);
        game.Until(() => gem.Parent == holder, timeout: 3);
        Assert.Equal(Vector3.Zero, gem.LocalPosition);
        // Three more seconds would pile up children if sparks did not remove themselves.
        game.Wait(3);
        Assert.InRange(turns.Children.Count, props, props + 1);
    }

    /// <summary>
    /// Joins the texts with a bar, so a search cannot match across two labels.
    /// </summary>
    private static string Captions(string tile) =>
        string.Join("|", Find.Named("Tiles")!.Child(tile)!.GetAllInChildren<Label>().Select(label => label.Text));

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
