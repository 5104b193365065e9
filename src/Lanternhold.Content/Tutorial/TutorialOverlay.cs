using Lanternhold.Tutorial;

namespace Lanternhold.Content;

/// <summary>What a lesson lays over a scene: the shade with its hole, the hand, the speech bubble and the skip button.</summary>
internal static class TutorialOverlay
{
    private const float HandSize = 84f;
    private const float BubbleWidth = 460f;
    private const float BubbleHeight = 118f;
    private const float WidestBubble = 600f;
    private const float WidestOneLine = 800f;
    private const float NarrowestBubble = 280f;

    /// <summary>How far the soft edge of the hole reaches past it, as the spotlight picture is drawn.</summary>
    private const float SpotlightRim = 18f;

    /// <summary>Room for the longest of the languages' words for skipping, beside the arrow.</summary>
    private const float SkipWidth = 192f;

    /// <summary>
    /// Low on the left, below the popups' frames, whose ribbons lie at the top: on the world map between the new-land button
    /// and the feature buttons; and where a map's flag lies there, as in a squarer window, which shows more of the map
    /// below, above the new-land button, where the feature buttons leave room.
    /// </summary>
    public static Placement[] SkipLowLeft => [BottomLeft(SkipWidth, 52, 330, 12), BottomLeft(SkipWidth, 52, 120, 88)];

    /// <summary>
    /// In battle, low and below the popups' frames too, right of the cards at the foot of the screen that describe the chosen
    /// hero, tower or enemy, and short of the power-ups' satchel in the corner: on the left it would lie on the heroes' portraits
    /// or on a card's writing.
    /// </summary>
    public static Placement SkipBesideCards =>
        Bottom(SkipWidth, 52, x: ((MathF.Max(UnitCards.Width, TowerCards.FootWidth) + SkipWidth) / 2f) + CardGap, y: 12);

    private const float CardGap = 12f;

    /// <summary>The ribbons that name the popups that are up, tails and all: a bubble on a ribbon reads as part of the title.</summary>
    private static IEnumerable<Rect> PopupRibbons() =>
        Find.Everything.Where(node => node.Name == "Ribbon" && node.ActiveInHierarchy && node.Child("Title") is not null)
            .Select(ribbon => ribbon.Widget().ScreenRect);

    /// <summary>How far into a popup's window its frame reaches, the wood and the gold corners.</summary>
    private const float FrameWidth = 24f;

    /// <summary>The frames of the popups that are up, each as its four sides.</summary>
    private static IEnumerable<Rect> PopupFrames() =>
        Find.Everything.Where(node => node.Name == "Window" && node.ActiveInHierarchy && node.Parent?.Child("Backdrop") is not null)
            .Select(window => window.Widget().ScreenRect).SelectMany(Frame);

    private static Rect[] Frame(Rect window) =>
    [
        window with { Height = FrameWidth * Screen.Density }, window with { Y = window.Max.Y - (FrameWidth * Screen.Density), Height = FrameWidth * Screen.Density },
        window with { Width = FrameWidth * Screen.Density }, window with { X = window.Max.X - (FrameWidth * Screen.Density), Width = FrameWidth * Screen.Density },
    ];

    /// <summary>
    /// Whether a popup lies over the lessons: the store or an offer, one of the queue's popups (the calendar, the greeting
    /// offers, a reward), or a shared notice or reward list; their canvases are above the lessons'.
    /// </summary>
    public static bool PopupOverLessons()
    {
        var shared = LifetimeCanvas.Instance;
        return shared.TopStorePopup is not null || PriorityPopupManager.Instance.IsShowing
            || shared.NotifyPopupController is { isOpen: true } || shared.RewardPopupController is { isOpen: true };
    }

    /// <summary>The part of a square picture drawn at this size that has paint on it, upright, from its centre.</summary>
    private static Rect Drawing(Sprite picture, float size)
    {
        var ink = picture.MeasureInk();
        var bounds = picture.Bounds;
        float scale = size / bounds.Width;

        // The picture's y runs down; the lesson's runs up.
        return new Rect((ink.X - bounds.Center.X) * scale, (bounds.Center.Y - ink.Max.Y) * scale, ink.Width * scale, ink.Height * scale);
    }

    /// <param name="skipPlaces">Where the skip button may stand clear of what the lessons show, in the order tried.</param>
    /// <param name="standsAsideWhile">While this holds, such as a card over the battle, the lesson lifts its shade.</param>
    /// <param name="keepsClearOf">What the bubble keeps clear of at every step of the scene, beside the popups' ribbons, such as the towers built.</param>
    /// <param name="tappable">
    /// What the player may tap next beside the buttons, which the bubble keeps clear of as of a button, such as the free spots in battle.
    /// </param>
    public static TutorialCoach Add<TPanel>(
        Node scene, IReadOnlyList<Placement> skipPlaces, Func<bool>? standsAsideWhile = null, Func<IEnumerable<Rect>>? keepsClearOf = null,
        Func<IEnumerable<Rect>>? tappable = null)
        where TPanel : TutorialPanel, new()
    {
        var canvas = scene.Canvas("Tutorial", CanvasOrder.Tutorial);
        var holder = canvas.Box("Coach", Fill());
        var panel = holder.AddChild("Panel").Add(new TPanel());
        var area = holder.Box("Lesson", Fill());
        Widget[] shade = [.. Enumerable.Range(0, 4).Select(side => area.Picture(Skin.Dim, Sized(10, 10), $"Shade{side}").TakingHits().Widget)];
        var spotlight = area.Picture(Skin.Spotlight, Sized(10, 10), "Spotlight");
        var hole = area.PictureButton("Spot", null, Sized(10, 10));
        hole.Face().TakesHits = true;

        var hand = area.Icon(Icons.Hand, Sized(HandSize, HandSize), "Hand");
        var bubble = area.Picture(Skin.Bubble, Sized(BubbleWidth, BubbleHeight), "Bubble");
        var text = bubble.Node.Label(Style.Body.Sized(22), "", Fill(18), "Text");
        var skip = area.Button("SkipTutorial", Tone.Wood, Keyed("TUTORIAL_SKIP"), skipPlaces[0], Icons.ArrowRight);
        skip.Runs(new SkipTutorialButtonController());
        return holder.Add(new TutorialCoach
        {
            area = area.Widget(),
            shade = shade,
            spotlight = spotlight.Widget,
            spotlightRim = SpotlightRim,
            hand = hand.Widget,
            fingertip = new Vector2(-7f, 32f) * (HandSize / 64f),
            handDrawing = Drawing(Icons.Hand, HandSize),
            bubble = bubble.Widget,
            bubbleText = bubble.Node.Add(new TutorialDescriptionSetter { tutorialDescription = text }),
            widestBubble = WidestBubble,
            widestOneLine = WidestOneLine,
            narrowestBubble = NarrowestBubble,
            holeButton = hole,
            skipButton = skip.Node,
            skipPlaces = skipPlaces,
            panel = panel,
            standsAsideWhile = standsAsideWhile,
            hidesWhile = PopupOverLessons,
            tappableInSight = tappable,
            edgesInSight = PopupFrames,
            alwaysKeepsClearOf = keepsClearOf is null ? PopupRibbons : () => PopupRibbons().Concat(keepsClearOf()),
        });
    }
}
