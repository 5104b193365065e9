/*
 * Checks framework components where the real scenes use them: following, turning, bobbing and a
 * timed greeting. A test opens its own GameSession, brings the game to the scene in question, lets
 * game time pass and compares what a node did with a expected place, angle or state. The session
 * is disposed when the test method ends.
 */
namespace Lanternhold.Tests;

public sealed class FrameworkInScenesTests
{
    [Fact]
    public void The_purse_follows_the_gold_counter_when_the_camera_moves()
    {
        using var game = new GameSession();
        game.StartBattle(0);
        var purse = Find.Named("Purse")!;
        var counter = game.NodeAt("Counters/Gold/Icon").Widget();
        Camera.Main!.Node.Position += new Vector3(1.5f, -0.5f, 0f);
        game.Step(2);

        // The counter belongs to the interface and the purse to the world, so the counter's origin
        // goes through the screen into world coordinates. This is worked out after the camera has
        // moved, as the same screen point now lies elsewhere in the world.
        var under = MainView.ToWorld(counter.ToScreen(Vector2.Zero));
        Assert.Equal(under.X, purse.Position.X, 0.01f);
        Assert.Equal(under.Y, purse.Position.Y, 0.01f);
    }

    [Fact]
    public void The_title_rays_turn_with_game_time()
    {
        using var game = new GameSession();
        var rays = Find.Named("rays")!;
        float before = rays.LocalRotation;
        game.Wait(1f);
        // One second turns the rays by about -5, and the tolerance leaves room for whole frames.
        Assert.Equal(before - 5f, rays.LocalRotation, 0.2f);
    }

    [Fact]
    public void The_arrow_over_the_next_map_bobs()
    {
        using var game = new GameSession();
        game.GoTo(SceneName.WorldMap);
        game.Wait(1f);
        var arrow = game.NodeAt("Pointer");
        var heights = new List<float>();
        for (int look = 0; look < 12; look++)
        {
            game.Wait(0.08f);
            heights.Add(arrow.LocalPosition.Y);
        }

        // Twelve looks 0.08 seconds apart cover 0.96 seconds. They may miss the exact top and
        // bottom of the swing, so 10 is enough, while more than 12 would be too wide.
        Assert.InRange(heights.Max() - heights.Min(), 10f, 12.01f);
    }

    [Fact]
    public void A_hero_in_the_camp_greets_the_player_on_the_framework_timer()
    {
        using var game = new GameSession();
        Campaign.Reach(2);
        // The date must have been received before the map is opened.
        game.Until(() => ServerTime.Instance.dateReceived);
        game.GoTo(SceneName.WorldMap);
        game.Wait(1f);
        game.Click("HeroCamp");
        game.Wait(0.1f);
        var figure = Find.All<Lanternhold.HeroCamp.HeroActionAvatarController>().Single(avatar => avatar.Node.ActiveInHierarchy).Node;
        var animator = figure.Require<Animator>();
        // The greeting must not start at once: 0.1 seconds after the click it is still to come,
        // and by about 0.5 seconds it plays.
        Assert.NotEqual("Play", animator.State);
        game.Wait(0.4f);
        Assert.Equal("Play", animator.State);
    }
}
