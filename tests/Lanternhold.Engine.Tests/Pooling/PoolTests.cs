/*
 * Exercises the pools that park and hand out copies of templates. Watch journals a copy's created,
 * enabled and disabled events, and Expect compares what was journaled since the previous Expect,
 * so an expected string also proves which events did not happen. The build counters and FirstTakes
 * then show when a copy was made ahead and when play had to make one.
 */
namespace Lanternhold.Engine.Tests;

public sealed class PoolTests : CoreTest
{
    [Fact]
    public void Copies_are_reused_once_each_and_parked_ones_never_start()
    {
        var template = new Template("x", node => Watch(node));
        Pools.Register(template, 1);
        Pools.Register(template, 5);
        Step();
        Expect("");

        var first = Pools.Take("x")!;
        Expect("x(Clone).created x(Clone).enabled");
        Pools.GiveBack(first);
        // The second return must not park the copy twice: below, one Take gets it back and the
        // next must get a different copy.
        Pools.GiveBack(first);
        Assert.False(first.IsDestroyed || first.ActiveInHierarchy);
        Assert.Same(first, Pools.Take("x(Clone)"));
        Assert.NotSame(first, Pools.Take("x"));
    }

    [Fact]
    public void Reserving_makes_ahead_the_copies_that_one_moment_takes_at_once()
    {
        int built = 0;
        var template = new Template("ice", _ => built++);
        Pools.Reserve("ice", 3);
        Assert.False(Pools.IsRegistered("ice"));

        Pools.Register(template, 1);
        // Counts do not add up: 1 registered, then 4 and 2 reserved, leaves 4 built, not 7. The
        // name works with or without "(Clone)".
        Pools.Reserve("ice(Clone)", 4);
        Pools.Reserve("ice", 2);
        Assert.Equal(4, built);

        var taken = Enumerable.Range(0, 4).Select(_ => Pools.Take("ice")).ToList();
        Assert.Equal(4, built);
        Assert.Equal(4, taken.Distinct().Count());
        Pools.Take("ice");
        Assert.Equal(5, built);
    }

    [Fact]
    public void Pools_end_with_the_scene()
    {
        Catalog.AddScene("next", _ => { });
        var taken = Pools.Take(new Template("x", _ => { }));
        Scenes.Load("next");
        Step();
        Assert.True(taken.IsDestroyed);
        Assert.Null(Pools.Take("x"));
    }

    [Fact]
    public void Preparing_wakes_one_copy_of_each_pool_and_of_the_templates_it_holds_so_play_takes_nothing_first()
    {
        var shot = new Template("shot", node => Watch(node));
        var leftover = new Template("leftover", node => Watch(node));
        var tower = new Template("tower", node =>
        {
            // Registered while Prepare is waking the tower, so Prepare has to pick up pools that
            // appear during its own run.
            Watch(node, created: _ => Pools.Register(leftover));
            node.Add(new Launcher { Shot = shot });
        });
        Pools.Register(tower);
        var stage = Node.Create("stage");

        Assert.Equal(3, Pools.Prepare(stage, new Vector3(100, 0, 0)));
        Expect("tower(Clone).created tower(Clone).enabled tower(Clone).disabled "
            + "leftover(Clone).created leftover(Clone).enabled leftover(Clone).disabled "
            + "shot(Clone).created shot(Clone).enabled shot(Clone).disabled");
        Assert.Empty(stage.Children);
        Assert.Equal(0, Pools.Prepare(stage, Vector3.Zero));

        Pools.Take("tower");
        Pools.Take("shot");
        Pools.Take("leftover");
        // No "created" here: preparation already spent it, so a later take just enables the parked
        // copy.
        Expect("tower(Clone).enabled shot(Clone).enabled leftover(Clone).enabled");
        Assert.Equal(0, Pools.FirstTakes);

        Pools.Take(new Template("unready", _ => { }));
        Assert.Equal(1, Pools.FirstTakes);
    }

    private sealed class Launcher : Component
    {
        /// <summary>
        /// The shot is not registered by the test; Prepare reaches it through this property of a
        /// component on the tower's copy.
        /// </summary>
        public required Template Shot { get; init; }
    }
}
