using Lanternhold.MapLevel;

namespace Lanternhold.Content;

/// <summary>The widgets that the title and the world map add to the kit.</summary>
internal static class WorldMapKit
{
    /// <summary>A round button with its name under it, for a row or a column. Returns the holder of both.</summary>
    public static Node FeatureButton(this Node group, string name, Sprite? icon, Caption caption, ButtonController controller)
    {
        var holder = group.Box(name + "Holder", Sized(96, 86));
        holder.RoundButton(name, Tone.Wood, icon, Top(76, 76)).Runs(controller);
        holder.Label(Style.LightSmall.OneLine, caption, BottomBand(24, y: -2), "Caption");
        return holder;
    }

    /// <summary>Three stars in an arc, as high as their place, dark until they are earned.</summary>
    public static StarGroupController Stars(this Node parent, Placement place)
    {
        var row = parent.Box("Stars", place);
        float size = place.SizeDelta.Y;
        Node Star(int side)
        {
            var socket = row.Icon(Icons.StarEmpty, Center(size, size, x: side * size * 0.86f, y: side == 0 ? -size * 0.16f : 0f), "Socket");
            return socket.Node.Icon(Icons.Star, Fill(), "Star").Node.Hidden();
        }

        return row.Add(new StarGroupController { listStarGroup = [Star(-1), Star(0), Star(1)] });
    }

    public static Sprite? Art(string name) => Resources.Sprite("Art/WorldMap/" + name);
}
