using System.Buffers;

namespace Lanternhold.Engine;

// Waking and sleeping a branch of the tree.
public sealed partial class Node
{
    private bool underConstruction;

    /// <summary>Counts deactivations, so that a routine can tell that its object slept even if it is awake again.</summary>
    internal int Deactivations { get; private set; }

    private void RefreshActivity()
    {
        // Every flag changes before any hook runs: a hook may then find objects that are later in the tree.
        if (SpreadActivity())
        {
            SyncHooks();
        }
    }

    private bool SpreadActivity()
    {
        bool active = ActiveSelf && !underConstruction && !IsDestroyed && parent is { ActiveInHierarchy: true };
        if (active == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = active;
        if (!active)
        {
            Deactivations++;
        }

        foreach (var child in children)
        {
            child.SpreadActivity();
        }

        return true;
    }

    private void SyncHooks()
    {
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            component.Sync();
            if (component.IsDestroyed && !IsDestroyed)
            {
                i--;
            }
        }

        // Hooks may destroy or re-parent siblings, so walk a copy.
        int count = children.Count;
        if (count == 0)
        {
            return;
        }

        var copy = ArrayPool<Node>.Shared.Rent(count);
        children.CopyTo(copy);
        for (int i = 0; i < count; i++)
        {
            if (copy[i].ActiveSelf)
            {
                copy[i].SyncHooks();
            }
        }

        ArrayPool<Node>.Shared.Return(copy, clearArray: true);
    }
}
