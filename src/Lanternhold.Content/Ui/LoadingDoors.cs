namespace Lanternhold.Content;

/// <summary>The oak gate that shuts over a change of scene. Its lantern lights up, with a tip below, once it is shut.</summary>
internal static class LoadingDoors
{
    private const float LanternY = 60f;

    public static void Build(Node root)
    {
        root.Add(new Canvas { SortOrder = CanvasOrder.Doors });
        var (left, right) = (Leaf(root, "LeftDoor", "loading_door", -1f), Leaf(root, "RightDoor", "loading_door_right", 1f));
        var sign = root.Plate("Sign", Center(860, 104, y: -236)).Hidden();
        var tip = sign.Label(Style.Light.Sized(24), "", Within(36, 12, 36, 14), "Tip");
        var lantern = root.Picture(Skin.Glow, Center(560, 560, y: LanternY), "Lantern").Hidden();
        (lantern.Additive, lantern.Alpha) = (true, 0.4f);
        root.Add(new Loading
        {
            LeftDoor = left,
            RightDoor = right,
            LeftDoorCanto1 = Corner(root, side: -1f, isTop: true),
            LeftDoorCanto2 = Corner(root, side: -1f, isTop: false),
            RightDoorCanto1 = Corner(root, side: 1f, isTop: true),
            RightDoorCanto2 = Corner(root, side: 1f, isTop: false),
            LeftLightning = lantern.Node,
            RightLightning = sign,
            ShowTextTips = root.Add(new ShowTextTips { textTipShow = tip }),
        });
    }

    // The picture is 16 units wider than half the screen, and the spare part lies on the outside.
    private static Node Leaf(Node root, string name, string picture, float side)
    {
        var leaf = root.Box(name, Center(640, 980, x: side * Loading.DoorOpenX));
        leaf.Picture(Skin.Load(picture), Center(656, 980, x: side * 8f)).TakingHits();
        return leaf;
    }

    private static Node Corner(Node root, float side, bool isTop)
    {
        float x = side * Loading.CornerOpenX;
        var corner = root.Box("Corner", isTop ? Top(48, 48, x) : Bottom(48, 48, x));
        corner.Picture(Skin.Load("loading_corner"), Center(140, 140, 42, -42));
        corner.LocalScale = new Vector3(-side, isTop ? 1f : -1f, 1f);
        return corner;
    }
}
