/*
 * Checks that garbage collections can be held off for a stretch of allocation, and that the hold
 * ends by End or once its allowance is spent. Each test begins a hold, makes garbage with
 * ThrowAway and compares the collection count before and after. Dispose ends whatever hold a test
 * leaves, since it would otherwise reach into the next.
 */
namespace Lanternhold.Engine.Tests;

/// <summary>The collector is the process's: these run alone, so that no other test's collection ends a hold.</summary>
[CollectionDefinition(nameof(HeldCollectionsTests), DisableParallelization = true)]
public sealed class HeldCollectionsAlone;

[Collection(nameof(HeldCollectionsTests))]
public sealed class HeldCollectionsTests : IDisposable
{
    private const long Megabyte = 1 << 20;

    public void Dispose() => HeldCollections.End();

    [Fact]
    public void A_held_stretch_throws_away_more_than_a_young_generation_holds_without_a_collection_until_it_ends()
    {
        HeldCollections.Begin(allowance: 256 * Megabyte);
        // Collections of older generations also collect generation 0, so this count covers them
        // all.
        var collections = GC.CollectionCount(0);

        ThrowAway(64 * Megabyte);

        Assert.Equal((true, 0), (HeldCollections.AreHeld, GC.CollectionCount(0) - collections));
        HeldCollections.End();
        Assert.False(HeldCollections.AreHeld);
    }

    [Fact]
    public void Once_the_allowance_is_used_up_the_collector_runs_as_usual_and_ending_the_hold_is_harmless()
    {
        HeldCollections.Begin(allowance: 16 * Megabyte);
        var collections = GC.CollectionCount(0);

        ThrowAway(64 * Megabyte);

        // Making 64 megabytes overruns the allowance of 16, which ends the hold by itself; the End
        // that follows finds nothing to end.
        Assert.Equal((false, true), (HeldCollections.AreHeld, GC.CollectionCount(0) > collections));
        HeldCollections.End();
    }

    [Fact]
    public void A_stretch_begun_while_another_is_held_takes_its_place()
    {
        HeldCollections.Begin(allowance: 64 * Megabyte);
        HeldCollections.Begin(allowance: 64 * Megabyte);

        Assert.True(HeldCollections.AreHeld);
    }

    [Fact]
    public void A_sweep_between_scenes_renews_the_hold_in_force_and_leaves_an_ended_one_ended()
    {
        HeldCollections.Begin(allowance: 256 * Megabyte);
        ThrowAway(64 * Megabyte);
        HeldCollections.Sweep();
        // Counted only after the sweep, which may itself collect.
        var collections = GC.CollectionCount(0);

        ThrowAway(128 * Megabyte);

        Assert.Equal((true, 0), (HeldCollections.AreHeld, GC.CollectionCount(0) - collections));
        HeldCollections.End();
        HeldCollections.Sweep();
        Assert.False(HeldCollections.AreHeld);
    }

    /// <summary>Small arrays, as a frame's garbage is: none outlives the next.</summary>
    private static void ThrowAway(long bytes)
    {
        var keep = new object[1];
        for (long made = 0; made < bytes; made += 1024)
        {
            // With its 24-byte header on a 64-bit runtime, each array takes the 1024 bytes that
            // the loop counts.
            keep[0] = new byte[1000];
        }

        GC.KeepAlive(keep);
    }
}
