using System.Runtime.InteropServices;

namespace Lanternhold.Engine;

/// <summary>Gathers the visible renderers of some trees and draws them in sorting order.</summary>
public sealed class RenderQueue
{
    private readonly List<Renderer> renderers = [];
    private readonly List<SortKey> keys = [];

    /// <summary>Adds the enabled renderers of an active node and its active descendants.</summary>
    /// <param name="owner">A renderer of the node that is gathering its own members, and so is left out.</param>
    public void Gather(Node node, Renderer? owner = null)
    {
        var first = renderers.Count;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Renderer { Enabled: true } renderer || renderer == owner)
            {
                continue;
            }

            if (renderer.DrawsChildren && owner is null)
            {
                renderers.RemoveRange(first, renderers.Count - first);
                renderers.Add(renderer);
                return;
            }

            renderers.Add(renderer);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                Gather(children[i]);
            }
        }
    }

    /// <summary>Draws what was gathered and empties the queue. A renderer that throws costs only its own picture.</summary>
    public void Flush(DrawList list)
    {
        SortKeys();
        var view = list.View;
        foreach (var key in keys)
        {
            try
            {
                renderers[key.Index].Render(list);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }

            list.View = view;
        }

        renderers.Clear();
    }

    private void SortKeys()
    {
        keys.Clear();
        foreach (var renderer in renderers)
        {
            var y = renderer.SortByY ? renderer.Node.Position.Y + renderer.SortOffset : float.MaxValue;
            keys.Add(new SortKey(((long)renderer.SortingLayer << 32) + renderer.SortingOrder, y, keys.Count));
        }

        CollectionsMarshal.AsSpan(keys).Sort();
    }

    private readonly record struct SortKey(long Rank, float Y, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other)
        {
            if (Rank != other.Rank)
            {
                return Rank.CompareTo(other.Rank);
            }

            return Y != other.Y ? other.Y.CompareTo(Y) : Index - other.Index;
        }
    }
}
