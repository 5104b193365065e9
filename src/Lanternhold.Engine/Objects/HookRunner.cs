using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternhold.Engine;

/// <summary>Keeps the running components that override a per-frame hook, and calls them in a stable order.</summary>
internal sealed class HookRunner
{
    private static readonly string[] FrameHookNames = ["OnFixedStep", "OnUpdate", "OnLateUpdate", nameof(Component.PrefetchParts)];
    private static readonly ConcurrentDictionary<Type, bool[]> OverridesByType = new();

    private readonly Queue<Component> pendingStarts = new();
    private readonly HookList[] lists = [new(), new(), new()];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            pendingStarts.Enqueue(component);
        }

        if (component.RunByOwner)
        {
            return;
        }

        bool[] overrides = OverridesByType.GetOrAdd(component.GetType(), FindOverrides);
        for (int hook = 0; hook < lists.Length; hook++)
        {
            if (overrides[hook])
            {
                lists[hook].Add(component, prefetchesParts: overrides[^1]);
            }
        }
    }

    public void RunPendingStarts()
    {
        while (pendingStarts.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.Call(Hook.Started);
            }
        }
    }

    public void Run(Hook hook) => lists[(int)hook].Run(hook);

    private static bool[] FindOverrides(Type type) => Array.ConvertAll(
        FrameHookNames,
        name => type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component));

    private sealed class HookList
    {
        // How many entries ahead the next components are asked for, and then the parts that they read.
        private const int PrefetchDistance = 8;
        private const int PartsDistance = 4;

        // As much of a component as its frame hook mostly reads: the engine's fields and the first of its own.
        private const int ComponentLines = 3;

        private List<Entry> arrivals = [];
        private List<Entry> sorted = [];
        private List<Entry> entries = [];
        private List<Entry> merged = [];

        public void Add(Component component, bool prefetchesParts) =>
            arrivals.Add(new Entry(component, component.Stint, component.UpdateOrder, prefetchesParts));

        public void Run(Hook hook)
        {
            Admit();
            int kept = 0;
            for (int i = 0; i < entries.Count; i++)
            {
                // The components lie wherever they were made: a frame that waited for each in turn would mostly wait.
                if (i + PrefetchDistance < entries.Count)
                {
                    Prefetch.Ahead(entries[i + PrefetchDistance].Component, ComponentLines);
                }

                if (i + PartsDistance < entries.Count && entries[i + PartsDistance] is { PrefetchesParts: true } soon)
                {
                    soon.Component.PrefetchParts();
                }

                var entry = entries[i];
                if (entry.Stint != entry.Component.Stint)
                {
                    continue;
                }

                if (kept++ != i)
                {
                    entries[kept - 1] = entry;
                }

                if (entry.Component.HasStarted)
                {
                    entry.Component.Call(hook);
                }
            }

            entries.RemoveRange(kept, entries.Count - kept);
        }

        /// <summary>
        /// Merges the arrivals in, each after every entry of its order or a lower one, and arrivals of one order in the order
        /// they came: one pass, however many arrive and however long the list.
        /// </summary>
        private void Admit()
        {
            if (arrivals.Count == 0)
            {
                return;
            }

            SortArrivals();
            merged.Clear();
            int next = 0;
            foreach (var arrival in arrivals)
            {
                while (next < entries.Count && entries[next].Order <= arrival.Order)
                {
                    merged.Add(entries[next++]);
                }

                merged.Add(arrival);
            }

            for (; next < entries.Count; next++)
            {
                merged.Add(entries[next]);
            }

            (entries, merged) = (merged, entries);
            arrivals.Clear();
        }

        /// <summary>
        /// A stable sort by order, one pass for each order among the arrivals: they are many in a busy frame, but their
        /// orders few.
        /// </summary>
        private void SortArrivals()
        {
            sorted.Clear();
            for (long order = long.MinValue; NextOrderAbove(order) is { } next; order = next)
            {
                foreach (var arrival in arrivals)
                {
                    if (arrival.Order == next)
                    {
                        sorted.Add(arrival);
                    }
                }
            }

            (arrivals, sorted) = (sorted, arrivals);
        }

        private int? NextOrderAbove(long order)
        {
            int? lowest = null;
            foreach (var arrival in arrivals)
            {
                if (arrival.Order > order && (lowest is null || arrival.Order < lowest))
                {
                    lowest = arrival.Order;
                }
            }

            return lowest;
        }
    }

    private readonly record struct Entry(Component Component, int Stint, int Order, bool PrefetchesParts);
}
