using Lanternhold.WorldMap;

namespace Lanternhold.Content;

/// <summary>One theme: the painted world, or a closer cut of it, with the buttons of its maps.</summary>
internal sealed record ThemeView(int Id, int LastMap, float Zoom)
{
    /// <summary>Keeps the outermost maps clear of the buttons along the screen's edges.</summary>
    private const float Margin = 240f;

    /// <summary>More on the right, where the counters under the top bar reach further in than the column below them.</summary>
    private const float RightMargin = 440f;

    /// <summary>
    /// More at the top, where the bar across the screen reaches further down than the row along the foot reaches up, and the
    /// next map's marker stands higher over its place: the land's top maps can then be brought clear below the bar.
    /// </summary>
    private const float TopMargin = 320f;

    /// <summary>The part of a 16:9 view that the buttons along its edges leave clear.</summary>
    private static readonly Vector2 ClearView = new(1060f, 530f);

    /// <summary>The tallest shape that the window can have.</summary>
    private static readonly Vector2 LargestView = new(1280f, 960f);

    /// <summary>The height of the view in a window of 16:9, for which the realm is painted.</summary>
    private const float WideViewHeight = ScrollViewMapController.DesignWidth * 9f / 16f;

    public static IReadOnlyList<ThemeView> All { get; } = [new(0, 28, 1f), new(1, 11, 1.3f), new(2, 23, 1.3f)];

    /// <summary>
    /// Asks for the painted world, the slowest thing that the world map shows, to be made on a worker at the size of the
    /// theme that the next visit opens on, and kept for the run, since the world map is come back to after every battle.
    /// </summary>
    public static void MakeWorldAhead()
    {
        var opening = All[Math.Clamp(ReadWriteDataTheme.Instance.GetLastThemeIDPlayed(), 0, All.Count - 1)];
        BakeAhead.RequestLargePicture(WorldArt.Picture, opening.Zoom, keep: true);
    }

    /// <summary>The view, which opens with its maps clear of the buttons in the groups along the screen's edges.</summary>
    public Template Template(WorldMapEdges edges) => new($"Theme{Id}", root => Build(root, edges));

    private IEnumerable<int> Maps => Enumerable.Range(0, LastMap + 1).Skip(MapButtonsController.FirstMapOfTheme[Id]);

    private void Build(Node root, WorldMapEdges edges)
    {
        root.Widget().Placement = Fill();
        float zoom = WindowZoom();
        var cut = Cut(zoom);
        var view = root.Picture(null, Center(LargestView.X, LargestView.Y), "View").TakingHits().Node;
        var unlocks = root.Box("Unlocks", Fill());
        var unlock = unlocks.Button("UnlockTheme", Tone.Gold, Keyed("UNLOCK_THEME"), BottomLeft(210, 56, 120, 20), Icons.Lock);
        var content = view.Box("World", Center(cut.Width, cut.Height));
        var picture = content.Picture(WorldArt.Picture, Center(WorldArt.Size.X * zoom, WorldArt.Size.Y * zoom, -cut.Center.X, -cut.Center.Y));
        var buttons = content.Add(new MapButtonsController
        {
            listButtons = [.. Maps.Select(map => MapButton.Add(content, map, Id, PlaceOf(map, zoom) - cut.Center))],
        });

        WorldMapScrollViewSnap? snap = null;
        // A window of another shape may call for another zoom: the world and its maps are laid out again at it.
        void FitToWindow()
        {
            float fitted = WindowZoom();
            if (fitted == zoom)
            {
                return;
            }

            var fittedCut = Cut(fitted);
            content.Widget().Size = fittedCut.Size;
            picture.Node.Widget().Size = WorldArt.Size * fitted;
            picture.Node.Widget().AnchoredPosition = -fittedCut.Center;
            foreach (var button in buttons.listButtons)
            {
                button.Node.Widget().AnchoredPosition += PlaceOf(button.mapID, fitted) - fittedCut.Center - (PlaceOf(button.mapID, zoom) - cut.Center);
            }

            (zoom, cut) = (fitted, fittedCut);
            (snap!.contentMinValue, snap.contentMaxValue) = (-Slack(cut), Slack(cut));
        }

        snap = view.Add(new WorldMapScrollViewSnap
        {
            Content = content.Widget(),
            viewPort = view.Add(new ScrollView { Content = content.Widget(), Horizontal = true }),
            scrollViewMapController = view.Add(new ScrollViewMapController()),
            mapButtons = buttons,
            contentMinValue = -Slack(cut),
            contentMaxValue = Slack(cut),
            focus = Focus(content, cut, zoom),
            sideColumns = edges.Columns,
            edgeRows = [.. edges.Rows, unlocks],
            fitToWindow = FitToWindow,
        });

        root.Add(new ThemeController
        {
            themeID = Id,
            mapButtonsController = buttons,
            unlockThemeButtonController = unlock.Runs(new UnlockThemeButtonController { themeIDToUnlock = Id + 1 }),
        });
    }

    /// <summary>How far the cut reaches past the widest view on either side.</summary>
    private static float Slack(Rect cut) => (cut.Width - LargestView.X) / 2f;

    private float WindowZoom() => ZoomFor(ScrollViewMapController.DesignWidth * Screen.CanvasSize.Y / Screen.CanvasSize.X);

    private static Vector2 PlaceOf(int map, float zoom) => WorldArt.Places[map] * zoom;

    /// <summary>
    /// The whole realm fills a window as tall as a wide one, or taller, by its height: a window of 4:3 shows it closer rather than
    /// showing more of it, since the maps are spread over all of it and the bars along the top and the bottom would cut into some
    /// of them wherever it stood. A closer cut of a land keeps its own size.
    /// </summary>
    private float ZoomFor(float viewHeight) => Id == 0 ? Math.Max(Zoom, viewHeight / WideViewHeight) : Zoom;

    /// <summary>The middle of the theme's maps, when they all fit in the clear part of the view, so that none opens under a button.</summary>
    private Node? Focus(Node content, Rect cut, float zoom)
    {
        var places = Maps.Select(map => PlaceOf(map, zoom)).ToList();
        var maps = Rect.Between(places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        if (maps.Width + MapButton.Size.X > ClearView.X || maps.Height + MapButton.Size.Y > ClearView.Y)
        {
            return null;
        }

        var middle = maps.Center + MapButton.Lift - cut.Center;
        return content.Box("Focus", Center(0, 0, middle.X, middle.Y));
    }

    /// <summary>The part of the enlarged world that can be scrolled to.</summary>
    private Rect Cut(float zoom)
    {
        var world = WorldArt.Size * zoom;
        if (Id == 0)
        {
            return Rect.Around(default, world);
        }

        var places = Maps.Select(map => PlaceOf(map, zoom)).ToList();
        var maps = Rect.Between(places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max)).Grow(Margin);
        maps = maps with { Width = maps.Width + RightMargin - Margin, Height = maps.Height + TopMargin - Margin };
        var size = Vector2.Clamp(maps.Size, LargestView, world);
        return Rect.Around(Vector2.Clamp(maps.Center, (size - world) / 2f, (world - size) / 2f), size);
    }
}
