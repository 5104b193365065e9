using Lanternhold.MapLevel;
using Lanternhold.Notify;

namespace Lanternhold.Content;

/// <summary>The widgets that the title and the world map add to the kit.</summary>
internal static class WorldMapKit
{
    public const float FeatureWidth = 96f;

    /// <summary>A caption may reach beyond its button on either side, so groups keep this much room for it.</summary>
    public const float FeatureCaptionWidth = 124f;

    /// <summary>The gap between the buttons of a row, so that the captions of two neighbours do not meet.</summary>
    public const float FeatureSpacing = FeatureCaptionWidth - FeatureWidth;

    /// <summary>How far a group of buttons keeps from the edge of the screen, so that its captions stay on it.</summary>
    public const float FeatureInset = FeatureSpacing / 2f;

    /// <summary>A round button with its name under it, for a row or a column. Returns the holder of both.</summary>
    public static Node FeatureButton(this Node group, string name, Sprite? icon, Caption caption, ButtonController controller)
    {
        var holder = group.Box(name + "Holder", Sized(FeatureWidth, 86));
        holder.RoundButton(name, Tone.Wood, icon, Top(76, 76)).Runs(controller);
        holder.Label(Style.LightSmall.OneLine, caption, Bottom(FeatureCaptionWidth, 24, y: -2), "Caption");
        return holder;
    }

    /// <summary>The icon on the round button of a holder that <see cref="FeatureButton"/> made.</summary>
    public static Image FeatureIcon(this Node holder, string name) => holder.Child(name)!.Child("Icon")!.Require<Image>();

    /// <summary>Gives a feature's button a red dot that comes and goes by a rule.</summary>
    public static Node Badged(this Node holder, NotifyUnit rule)
    {
        var badge = holder.Badge().Hidden();
        badge.Widget().Placement = TopRight(30, 30, 4, -4);
        badge.Add(Idling.Breathe(0.08f, period: 1.2f));
        rule.onShowNotify.Add(() => badge.SetActive(true));
        rule.onNotShowNotify.Add(() => badge.SetActive(false));
        holder.Add(rule);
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
