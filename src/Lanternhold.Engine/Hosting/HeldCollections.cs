using System.Runtime;

namespace Lanternhold.Engine;

/// <summary>
/// Holds the garbage collector off through a stretch of play, such as a battle, that no pause should interrupt. The heap is
/// swept in full as the stretch begins, where a pause goes unseen behind the loading doors, and what the stretch then throws
/// away waits for the next sweep, between scenes. Should it throw away more than its allowance first, the collector takes
/// over again as usual. The collector is the whole process's, so the last stretch begun is the one held.
/// </summary>
public static class HeldCollections
{
    private static readonly Lock Gate = new();

    // The allowance of the hold in force, for a sweep to renew.
    private static long? allowance;

    /// <summary>Whether collections are being held off: a stretch has begun, and has neither ended nor used up its allowance.</summary>
    public static bool AreHeld => GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    /// <summary>
    /// Sweeps the heap, and holds collections off until <see cref="End"/>, or until <paramref name="allowance"/> bytes have been
    /// made since.
    /// </summary>
    public static void Begin(long allowance)
    {
        lock (Gate)
        {
            EndHeld();
            HeldCollections.allowance = allowance;

            // The hold starts with a full, blocking collection of its own.
            Hold(allowance, afterSweep: false);
        }
    }

    /// <summary>Lets the collector run as usual again. Nothing happens if nothing is held.</summary>
    public static void End()
    {
        lock (Gate)
        {
            allowance = null;
            EndHeld();
        }
    }

    /// <summary>
    /// For the host between scenes: sweeps the heap in full, compacting it and handing its memory back. A hold in force, which
    /// the scene being shown began as it set itself up, goes on after the sweep with its whole allowance.
    /// </summary>
    public static void Sweep()
    {
        lock (Gate)
        {
            var renewed = AreHeld ? allowance : null;
            EndHeld();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            if (renewed is { } bytes)
            {
                Hold(bytes, afterSweep: true);
            }
        }
    }

    private static void Hold(long bytes, bool afterSweep)
    {
        // Just after a sweep, the collection that starts a hold need only be of the young, which are none.
        if (!TryHold(bytes, afterSweep) && !afterSweep)
        {
            GC.Collect();
        }
    }

    /// <summary>
    /// A hold that the runtime refuses, as one still in force in its own eyes, leaves the collector to run as usual: what
    /// begins the hold, such as a battle opening its doors, must go on all the same.
    /// </summary>
    private static bool TryHold(long bytes, bool afterSweep)
    {
        try
        {
            return GC.TryStartNoGCRegion(bytes, disallowFullBlockingGC: afterSweep);
        }
        catch (InvalidOperationException refused)
        {
            Log.Warning($"The collector could not be held off: {refused.Message}");
            return false;
        }
    }

    private static void EndHeld()
    {
        // Ended even when it looks over already: the runtime may still count a hold that its allowance or a collection cut
        // short, and would refuse the next one.
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // None was in force, or the allowance ran out, or something collected: the hold is over all the same.
        }
    }
}
