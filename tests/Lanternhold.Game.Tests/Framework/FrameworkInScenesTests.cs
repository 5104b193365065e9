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
        Assert.Equal(before - 5f, rays.LocalRotation, 0.2f);
    }
}
