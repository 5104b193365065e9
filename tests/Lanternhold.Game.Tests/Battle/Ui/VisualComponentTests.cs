/*
 * Tests small visual components one at a time, on bare nodes placed by At inside a running battle.
 * Each test attaches the component, lets a few steps or seconds pass and compares sorting order,
 * rotation, size or activity with values worked out by hand.
 */
namespace Lanternhold.Tests.Battle;

public sealed class VisualComponentTests : InBattle
{
    /// <summary>
    /// The order is the height times -100, so lower things cover higher ones: -0.5 gives 50. A
    /// height of 1.235 gives -124, not -123, and a flying object at -0.5 gets 40, ten less than one
    /// on the ground.
    /// </summary>
    [Theory]
    [InlineData(1.235f, false, -124)]
    [InlineData(-0.5f, false, 50)]
    [InlineData(-0.5f, true, 40)]
    public void The_sorting_order_follows_the_height(float y, bool flies, int order)
    {
        var (node, follower) = (At(0, y), At(0, 0).Add(new SpriteRenderer()));
        var sprite = node.Add(new SpriteRenderer());
        node.Add(new SmartSortingLayer { spriteRenderer = sprite, setOneTime = true, lowerIsCover = true, flyObject = flies });
        // The follower stands at height 0 but must take its order from the other sprite plus the
        // offset of 1, not from its own height.
        follower.Node.Add(new SmartSortingLayer { spriteRenderer = follower, setRealTime = true, targetGameObject = sprite, offset = 1 });
        Game.Step(2);
        Assert.Equal((order, order + 1), (sprite.SortingOrder, follower.SortingOrder));
    }

    [Fact]
    public void A_beam_stretches_to_its_target_and_ends_with_it()
    {
        var (node, target) = (At(0, 0), At(3, 0));
        var beam = node.Add(new ElectricAnimation { particle = node.Add(new ParticleEmitter { StartSize = 0.5f }) });
        beam.Init(target, lifeTime: 9);
        Game.Step(3);
        Assert.Equal((1.5f, 90), (beam.particle.StartSize, MathF.Round(node.Rotation)));

        // The beam's lifetime of 9 seconds is far from over, so only the loss of the target can
        // end it.
        target.SetActive(false);
        Game.Step();
        Assert.False(node.ActiveSelf);
    }

    [Fact]
    public void A_timed_effect_returns_to_its_pool_after_each_use()
    {
        var puff = new Template("Puff", node => node.Add(new EffectAutoPlayAndDestruction()));
        // The second round shows that the timer starts afresh when the effect is taken from the
        // pool again.
        for (var use = 0; use < 2; use++)
        {
            var node = Pools.Take(puff);
            Game.Wait(0.9f);
            Assert.True(node.ActiveSelf);
            Game.Wait(0.2f);
            Assert.False(node.ActiveSelf);
        }
    }

    [Fact]
    public void A_flying_coin_points_along_its_way_with_a_mirrored_shadow_and_tilted_sparks()
    {
        var coin = At(0, 0);
        var shadow = At(0, -0.3f).Add(new ShadowController { target = coin }).Node;
        var sparks = coin.Add(new ParticleEmitter());
        coin.Add(new ParticleCustomController { parSystem = sparks, isRotationFolowTarget = true }).Init(coin);
        coin.Add(new RotateAlongPath());
        coin.Add(new FlyingCoinController { timeToMove = 2 }).Init(new Vector3(2, 2, 0));

        // Half of the two seconds puts the coin halfway, at 1 of 2 units, on a diagonal that gives
        // the sparks 45 degrees. The shadow began 0.3 below the coin and must now be 0.3 above it.
        Game.Wait(1);
        sparks.Emit(1);

        Assert.Equal(1, coin.Position.X, 0.05f);
        Assert.Equal(45, sparks.Particles[0].Rotation, 0.1f);
        Assert.Equal(0.3f, shadow.Position.Y - coin.Position.Y, 0.001f);
    }

    [Fact]
    public void The_frame_rate_is_measured_through_a_pause()
    {
        var node = At(0, 0);
        var meter = node.Add(new FPSShow { currentFPS = node.Add(new Label()) });
        GameplayManager.Instance.gameSpeedController.PauseGame();
        Game.Step(20);
        Assert.InRange(int.Parse(meter.currentFPS.Text), 59, 60);
    }

    private static Node At(float x, float y)
    {
        var node = Node.Create("Sample");
        node.Position = new Vector3(x, y, 0);
        return node;
    }
}
