namespace Lanternhold.Engine;

/// <summary>Finds running colliders by place. Results come nearest z first, and among equals in the order they were enabled.</summary>
public static class Contacts
{
    private static readonly AppSlot<List<Collider>> Scratch = new(() => []);

    public static Collider? AtPoint(Vector2 point, LayerMask layers) => FirstInCircle(point, 0f, layers);

    public static Collider? FirstInCircle(Vector2 center, float radius, LayerMask layers) =>
        InCircle(center, radius, layers, Scratch.Value) is [var first, ..] ? first : null;

    /// <param name="results">A list to reuse; it is emptied first.</param>
    public static List<Collider> InCircle(Vector2 center, float radius, LayerMask layers, List<Collider>? results = null)
    {
        results ??= [];
        results.Clear();
        var probe = new Shape([center], radius);
        var reach = Rect.Around(center, new Vector2(2f * radius));
        foreach (var collider in Application.Current.Contacts.Colliders)
        {
            if (collider is not null && layers.Has(collider.Node.Layer) && collider.Bounds.Overlaps(reach) && collider.Shape.Touches(probe, default))
            {
                int index = results.Count;
                while (index > 0 && results[index - 1].Node.Position.Z > collider.Node.Position.Z)
                {
                    index--;
                }

                results.Insert(index, collider);
            }
        }

        return results;
    }
}
