using Lanternhold.WYX.Core.Gameplay.HelperComponent;
using Lanternhold.WorldMap;

namespace Lanternhold.Content;

/// <summary>A campaign map on the world map: a numbered dais under its flag or padlock, with its stars in front.</summary>
internal static class MapButton
{
    /// <summary>The button reaches up over the flag, so that the whole flag can be clicked and is kept clear of the buttons around the map.</summary>
    public static readonly Vector2 Size = new(84f, 126f);

    /// <summary>How far the button's middle stands above its map's place.</summary>
    public static readonly Vector2 Lift = new(0f, 21f);

    /// <summary>The next map to win has a pointer bobbing over its flag, and its button reaches up over that too.</summary>
    private const float PointerRoom = 46f;

    private static readonly Color Locked = Color.Hex(0xc8c0c0);

    public static MapButtonController Add(Node world, int mapID, int themeID, Vector2 place)
    {
        int frontier = ReadWriteDataMap.Instance.GetMapIDUnlocked();
        float room = mapID == frontier ? PointerRoom : 0f;
        var button = world.PictureButton($"Map{mapID}", null, Center(Size.X, Size.Y + room, place.X + Lift.X, place.Y + Lift.Y + (room / 2f)));
        var spot = button.Node.Box("Spot", Center(80, 64, y: -25 - (room / 2f)));
        if (mapID == frontier)
        {
            spot.Picture(Skin.Glow, Center(190, 160, y: 12), "Beacon").Node.Add(Idling.Breathe(0.14f, period: 1.6f));
            spot.Icon(Icons.ArrowDown, Center(40, 40, y: 108), "Pointer").Node.Add(
                new VerticalLinearOscillator { useLocalPosition = true, UpDistance = 6f, DownDistance = 6f, Duration = 0.45f });
        }

        Node Flag(string level) => spot.Picture(WorldMapKit.Art("flag_" + level), Center(60, 70, y: 52), "Flag_" + level).Node.Hidden();
        Node[] flags = [Flag("easy"), Flag("normal"), Flag("hard")];
        var dais = spot.Picture(WorldMapKit.Art("dais"), Fill(), "Dais");
        var number = spot.Label(Style.Number.Sized(22).In(Ink.Cream).OneLine, NumberOf(mapID), Center(48, 30, y: 4), "Number");
        var stars = spot.Stars(Center(72, 25, y: -24));
        if (mapID > frontier)
        {
            (dais.Grey, dais.Color, number.Color) = (1f, Locked, Locked);
            stars.Hidden();
        }

        return button.Runs(new MapButtonController
        {
            mapID = mapID,
            themeID = themeID,
            starGroupController = stars,
            listFlagObject = flags,
            lockObject = spot.Icon(Icons.Lock, Center(32, 32, y: 33), "Lock").Node,
        });
    }

    private static string NumberOf(int mapID) => MapButtonsController.EliteNumeral(mapID) ?? $"{mapID + 1}";
}
