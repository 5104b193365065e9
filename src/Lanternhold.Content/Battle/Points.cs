namespace Lanternhold.Content;

/// <summary>Children that mark a place: a muzzle, a head, a spot on the map.</summary>
internal static class Points
{
    public static Node AddPoint(this Node parent, string name, Vector3 localPosition)
    {
        var point = parent.AddChild(name);
        point.LocalPosition = localPosition;
        return point;
    }
}
