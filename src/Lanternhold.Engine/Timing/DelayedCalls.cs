/*
 * Holds callbacks until scaled time reaches their due moment. Schedule puts a Call in a
 * time-ordered queue and at the head of its owner's linked chain, where Cancel and IsPending find
 * it without searching the queue. RunDue dequeues what is due, then fires it, queuing repeats
 * again and recycling the rest through spare. A cancelled Call stays queued with its fields
 * cleared, and is reused only after it has been dequeued.
 */
namespace Lanternhold.Engine;

/// <summary>Calls that wait on scaled time. Equal times fire in the order they were scheduled.</summary>
internal sealed class DelayedCalls
{
    /// <summary>
    /// PriorityQueue does not keep insertion order for equal priorities, so the sequence number
    /// breaks ties.
    /// </summary>
    private readonly PriorityQueue<Call, (double Due, long Sequence)> queue = new();
    /// <summary>
    /// Maps an owner to its newest pending call; older ones follow through Earlier.
    /// </summary>
    private readonly Dictionary<IDestroyable, Call> latestByOwner = new(ReferenceEqualityComparer.Instance);
    private readonly List<Call> due = [];
    private readonly Stack<Call> spare = new();
    private long sequence;

    public void Schedule(IDestroyable owner, Action callback, float delay, float interval)
    {
        var call = spare.TryPop(out var used) ? used : new Call();
        (call.Owner, call.Callback, call.Interval) = (owner, callback, interval);
        call.Earlier = latestByOwner.GetValueOrDefault(owner);
        call.Earlier?.Later = call;
        latestByOwner[owner] = call;
        Enqueue(call, Application.Current.Time.Elapsed + MathF.Max(delay, 0f));
    }

    public void Cancel(IDestroyable owner, Action? callback)
    {
        // A null callback matches whatever heads the chain, so the loop empties it.
        while (FindPending(owner, callback) is { } call)
        {
            Drop(call);
        }
    }

    public bool IsPending(IDestroyable owner, Action? callback) => FindPending(owner, callback) is not null;

    public void RunDue(double now)
    {
        // Collected first: a call scheduled by a call waits for the next frame, even with no delay.
        while (queue.TryPeek(out _, out var key) && key.Due <= now)
        {
            due.Add(queue.Dequeue());
        }

        foreach (var call in due)
        {
            // The callback is also null for a call cancelled earlier in this same batch.
            var callback = call.Owner.IsAlive() ? call.Callback : null;
            if (callback is not null && call.Interval > 0f)
            {
                // With Due 1, an interval of 0.5 and now at 3, the next is due at 3, not 1.5:
                // missed repeats are not made up. Queued before the callback runs, so the callback
                // can cancel it.
                Enqueue(call, Math.Max(call.Due + call.Interval, now));
            }
            else
            {
                Drop(call);
                spare.Push(call);
            }

            Log.Guard(callback);
        }

        due.Clear();
    }

    private void Enqueue(Call call, double time)
    {
        call.Due = time;
        queue.Enqueue(call, (time, sequence++));
    }

    private Call? FindPending(IDestroyable owner, Action? callback)
    {
        var call = latestByOwner.GetValueOrDefault(owner);
        while (call is not null && callback is not null && !callback.Equals(call.Callback))
        {
            call = call.Earlier;
        }

        return call;
    }

    /// <summary>Takes the call off its owner's chain; the queue discards it when its time comes.</summary>
    private void Drop(Call call)
    {
        if (call.Owner is null)
        {
            return;
        }

        call.Earlier?.Later = call.Later;
        if (call.Later is not null)
        {
            call.Later.Earlier = call.Earlier;
        }
        else if (call.Earlier is not null)
        {
            // The newest call is leaving, so the one before it becomes the head.
            latestByOwner[call.Owner] = call.Earlier;
        }
        else
        {
            latestByOwner.Remove(call.Owner);
        }

        (call.Owner, call.Callback, call.Earlier, call.Later) = (null, null, null, null);
    }

    private sealed class Call
    {
        public IDestroyable? Owner;
        public Action? Callback;
        public float Interval;
        public double Due;
        public Call? Earlier;
        public Call? Later;
    }
}
