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
        Pools.GiveBack(first);
        Assert.False(first.IsDestroyed || first.ActiveInHierarchy);
        Assert.Same(first, Pools.Take("x(Clone)"));
        Assert.NotSame(first, Pools.Take("x"));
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
}
