namespace Lanternhold.Content;

/// <summary>The clearing at dusk in which heroes and pets are shown.</summary>
internal static class CampStage
{
    /// <summary>Adds the scenery; the figures go on the object returned, and its frame is added by <see cref="Frame"/>.</summary>
    public static Node Add(Node parent, Placement place)
    {
        var stage = parent.Box("Stage", place);
        var view = stage.Box("View", Fill(5));
        view.Add(new Mask());
        view.Picture(Art("clearing"), Bottom(360, 370), "Clearing");
        view.Icon(Resources.Sprite("Art/Lands/Common/pavilion"), Bottom(190, 143, x: 104, y: 122), "Tent").Color = Color.Hex(0xc0a8b8);
        view.Icon(Resources.Sprite("Art/Lands/Common/campfire"), Bottom(96, 96, x: -122, y: 84), "Fire");
        view.Picture(Skin.Glow, Bottom(170, 150, x: -122, y: 60), "Firelight").Node.Add(Idling.Breathe(0.08f, period: 0.7f));
        stage.Picture(Art("frame"), Fill(), "Frame");
        return view;
    }

    public static Sprite? Art(string name) => Resources.Sprite("Art/Camp/" + name);
}
