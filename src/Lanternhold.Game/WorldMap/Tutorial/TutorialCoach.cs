namespace Lanternhold.Tutorial;

/// <summary>
/// Shows a lesson's step: a pointing hand, a speech bubble, and a shade with a hole, so that only what the step asks
/// for can be tapped. A target that is hidden lifts the shade, so that a lesson can never lock the player out.
/// </summary>
public sealed class TutorialCoach : SingletonMonoBehaviour<TutorialCoach>
{
    private Node? target;
    private Vector3? worldTarget;
    private bool blocks;
    private bool isHint;
    private Func<IEnumerable<Rect>>? keepsClearOf;
    private Func<IEnumerable<Rect>>? readsBeside;

    /// <summary>Fills the screen and holds the rest; the shade and the pointer are laid out in its space.</summary>
    public required Widget area { get; init; }

    /// <summary>Above, below, left and right of the hole.</summary>
    public required IReadOnlyList<Widget> shade { get; init; }

    /// <summary>Lies on the hole's edge and softens it: the shade stops this far outside the hole, and it fades in between.</summary>
    public Widget? spotlight { get; init; }

    public float spotlightRim { get; init; }

    public required Widget hand { get; init; }

    /// <summary>Where the fingertip lies from the hand's centre.</summary>
    public required Vector2 fingertip { get; init; }

    /// <summary>The part of the hand's box that its drawing fills, upright, from the box's centre: what it hides of the writing around.</summary>
    public Rect? handDrawing { get; init; }

    public required Widget bubble { get; init; }

    public required TutorialDescriptionSetter bubbleText { get; init; }

    /// <summary>How wide the bubble may grow so that each line of a lesson's text stays whole.</summary>
    public float widestBubble { get; init; }

    /// <summary>
    /// How wide the bubble may stretch to hold a text too long for <see cref="widestBubble"/> on one line, where its usual
    /// size finds no clear place, such as the strip below a popup.
    /// </summary>
    public float widestOneLine { get; init; }

    /// <summary>How narrow the bubble may shrink around a short text.</summary>
    public float narrowestBubble { get; init; }

    private Vector2 restingBubble;

    /// <summary>Lies in the hole over a spot on the map, for a step whose tap is the lesson's own.</summary>
    public required Button holeButton { get; init; }

    public required Node skipButton { get; init; }

    /// <summary>
    /// Where the skip button may stand, in the order tried: it takes the first where it hides no writing, no button in
    /// reach, no popup's frame or ribbon, nor the step's hole or hand. With none given it stays where it was made.
    /// </summary>
    public IReadOnlyList<Placement> skipPlaces { get; init; } = [];

    public required TutorialPanel panel { get; init; }

    /// <summary>Around a spot on the map, in the area's units.</summary>
    public float worldHoleSize { get; init; } = 110f;

    public float holeMargin { get; init; } = 8f;

    /// <summary>The room that the hand leaves around a text beside its target.</summary>
    private const float WritingMargin = 6f;

    /// <summary>How far inside a wide target's edge the fingertip reaches.</summary>
    private const float EdgeReach = 30f;

    /// <summary>How far the hand bobs toward its target and back.</summary>
    private const float HandBob = 8f;

    /// <summary>How much further into a wide target the fingertip may go at a time, where its usual place hides some writing.</summary>
    private const float DeeperStep = 8f;

    /// <summary>How far inside its target's edge the fingertip comes at the deepest of its bob, where it keeps clear of the caption.</summary>
    private const float TipInside = 4f;

    /// <summary>The bubble's room from the hole, and half of it from the hand and from what the step keeps clear.</summary>
    private const float BubbleGap = 16f;

    private const float BubbleEdge = 10f;

    // Half a hand off the screen is worse than the same share of it over writing; a wrist that its bob carries past the
    // edge, at a button by the side of the screen, is no matter.
    private const float OffScreenWeight = 4f;

    /// <summary>What a text beside the step counts for, which the player may want to read while the bubble is up.</summary>
    private const float WritingWeight = 0.5f;

    /// <summary>Each step of the bubble away from the hole and the hand counts as covering a strip of this share of the bubble's width.</summary>
    private const float StrayShare = 0.2f;

    /// <summary>The share of the screen's width within which the bubble still reads as beside its step.</summary>
    private const float NearShare = 0.125f;

    /// <summary>How many times more each step past that counts: a bubble so far away no longer points at anything.</summary>
    private const float FarStrayWeight = 3f;

    /// <summary>How much more the hand's covering a button's caption counts than other writing, its own target's or another's.</summary>
    private const float CaptionWeight = 4f;

    /// <summary>
    /// What the hand's covering a picture on its target, or on a button in a row with it, counts for, as a caption does: a
    /// button's icon is its caption, and the next upgrade of a tower tells what the one pointed at leads to.
    /// </summary>
    private const float PictureWeight = CaptionWeight;

    /// <summary>
    /// What the hand's covering a picture on a button further off counts for, such as a hero's card in the camp: as much as
    /// a picture in a row with the target, since a card hidden under the hand is one the player may look for next.
    /// </summary>
    private const float NeighbourPictureWeight = PictureWeight;

    /// <summary>What the hand's covering a picture beside its target counts for, as much as a text's: such as the tower that an upgrade is for.</summary>
    private const float BesidePictureWeight = 1f;

    /// <summary>The share of the screen past which a button is a backdrop.</summary>
    private const float LargestKeptButton = 0.2f;

    /// <summary>How far apart the places are that are tried anywhere on the screen, in the area's units.</summary>
    private const float GridStep = 24f;

    /// <summary>What the bubble keeps clear of at every step, as it does of the buttons in reach: such as the popups' titles.</summary>
    public Func<IEnumerable<Rect>>? alwaysKeepsClearOf { get; init; }

    /// <summary>
    /// What the player may tap next beside the interface's buttons, such as the free spots in battle: the bubble keeps clear
    /// of it as it does of a button, far less than of what the step points at.
    /// </summary>
    public Func<IEnumerable<Rect>>? tappableInSight { get; init; }

    /// <summary>
    /// The edges of what is up, such as the frames of the popups, which the bubble keeps off: one that lies across a frame
    /// reads as a part of that popup. An edge under what the step points at, such as a close button on a frame, is no matter.
    /// </summary>
    public Func<IEnumerable<Rect>>? edgesInSight { get; init; }

    /// <summary>While this holds (a card or the pause screen is up), the coach stands aside.</summary>
    public Func<bool>? standsAsideWhile { get; init; }

    /// <summary>While this holds (a popup lies over the lessons, such as the store), the lesson hides, its bubble too.</summary>
    public Func<bool>? hidesWhile { get; init; }

    private Action? onHoleTapped;

    public bool IsCoaching => target is not null || worldTarget is not null;

    /// <summary>The button that the hand points at, if it points at one.</summary>
    public Node? Target => target;

    /// <summary>Whether the shade is up and leaves the player only the step's own tap.</summary>
    public bool HoldsPlayer { get; private set; }

    /// <summary>Where the hand's drawing lies on the screen, turned as it is drawn.</summary>
    public Rect HandOnScreen
    {
        get
        {
            var drawing = handDrawing ?? Rect.Around(Vector2.Zero, hand.Size);
            var middle = hand.Rect.Center;
            return Span(Corners(drawing).Select(corner => hand.ToScreen(middle + corner)));
        }
    }

    /// <summary>
    /// Points at a button; with <paramref name="blocks"/>, nothing else can be tapped. The bubble keeps clear of the
    /// screen rectangles of <paramref name="keepsClearOf"/>, such as the text that the step speaks of; on those of
    /// <paramref name="readsBeside"/>, such as the card that the target lies on, it reads as speaking of the target however
    /// far from it.
    /// </summary>
    public void Point(
        Node target, string textId, bool blocks = true, Func<IEnumerable<Rect>>? keepsClearOf = null, Func<IEnumerable<Rect>>? readsBeside = null) =>
        Begin(target, null, textId, blocks, hint: false, keepsClearOf, readsBeside);

    /// <summary>Points at a spot on the battle map. A tap in the hole reaches the map, or <paramref name="onTap"/> when given.</summary>
    public void PointAt(Vector3 point, string textId, Action? onTap = null, Func<IEnumerable<Rect>>? keepsClearOf = null)
    {
        Begin(null, point, textId, blocks: true, hint: false, keepsClearOf);
        onHoleTapped = onTap;
    }

    /// <summary>Points without a shade, and goes once its target is hidden; the bubble keeps clear of <paramref name="keepsClearOf"/>.</summary>
    public void Hint(Node target, string textId, Func<IEnumerable<Rect>>? keepsClearOf = null) =>
        Begin(target, null, textId, blocks: false, hint: true, keepsClearOf);

    public void Clear()
    {
        target = null;
        worldTarget = null;
        onHoleTapped = null;
        keepsClearOf = null;
        readsBeside = null;
        HoldsPlayer = false;
        area.Node.SetActive(false);
        panel.Hide();
    }

    public void TapHole() => onHoleTapped?.Invoke();

    protected override void OnCreated()
    {
        holeButton.Clicked += TapHole;
        restingBubble = bubble.SizeDelta;
        area.Node.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        if (!IsCoaching)
        {
            return;
        }

        if (isHint && target is { ActiveInHierarchy: false })
        {
            Clear();
            return;
        }

        // A popup opened over the target, or over the lessons, hides the step with it, so that the lesson lies neither over that popup nor under it.
        bool covered = hidesWhile?.Invoke() == true || (target is { ActiveInHierarchy: true } && IsCovered(target));
        area.Node.SetActive(!covered);
        bool standsAside = covered || standsAsideWhile?.Invoke() == true || target is { ActiveInHierarchy: false };
        HoldsPlayer = blocks && !standsAside;
        if (blocks && target is not null)
        {
            panel.Node.SetActive(!standsAside);
            GameData.Instance.IsAnyTutorialPopupOpen = !standsAside;
        }

        Lay(standsAside ? null : HoleRect());
    }

    /// <summary>
    /// Whether something else is laid over the target: what a press would reach there, the lesson looked through, at its
    /// middle, or at most of the points of a grid across it.
    /// </summary>
    private bool IsCovered(Node button)
    {
        var overlay = Node.GetInParents<Canvas>()?.Node ?? Node;
        var box = button.Widget().ScreenRect;
        bool HiddenAt(Vector2 point) => Canvas.HitAt(point, passingOver: overlay) is { } hit && !hit.Node.IsInside(button) && !button.IsInside(hit.Node);
        if (HiddenAt(box.Center))
        {
            return true;
        }

        int hidden = 0;
        for (int row = 0; row < CoverGrid; row++)
        {
            for (int column = 0; column < CoverGrid; column++)
            {
                var share = new Vector2(column + 0.5f, row + 0.5f) / CoverGrid;
                hidden += HiddenAt(box.Min + (box.Size * share)) ? 1 : 0;
            }
        }

        return hidden * 2 > CoverGrid * CoverGrid;
    }

    /// <summary>How many points a side the target is looked at, for what covers it.</summary>
    private const int CoverGrid = 3;

    private void Begin(
        Node? target, Vector3? point, string textId, bool blocks, bool hint, Func<IEnumerable<Rect>>? keepsClearOf,
        Func<IEnumerable<Rect>>? readsBeside = null)
    {
        (this.target, worldTarget, this.blocks, isHint, onHoleTapped) = (target, point, blocks, hint, null);
        (this.keepsClearOf, this.readsBeside) = (keepsClearOf, readsBeside);
        bubbleText.tutorialID = textId;
        bubbleText.SetTutorialDescription();
        FitBubble();
        area.Node.SetActive(true);
        if (blocks && target is not null)
        {
            panel.Show();
        }
        else
        {
            panel.Hide();
        }

        OnLateUpdate();
    }

    /// <summary>
    /// The bubble is as wide as the longest line of its text, so that a short one takes little room beside its target and
    /// one whose lines are a little long keeps them whole; a text too long for that wraps at the bubble's usual width. It is
    /// no taller than its lines need. Where no place beside the step is clear at that size, it may narrow, its text laid
    /// out again on one or two more even lines, up to a line taller than the bubble's usual height; or a text that wraps
    /// may stretch to one line, when that is not too wide.
    /// </summary>
    private void FitBubble()
    {
        bubbleSizes.Clear();
        if (bubbleText.tutorialDescription is not { } text)
        {
            bubbleSizes.Add(bubble.Size);
            return;
        }

        var margins = bubble.Size - text.Widget.Size;
        float HeightAt(float width) => MathF.Ceiling(text.TextSizeIn(new Vector2(width - margins.X, 0f)).Y + margins.Y) + 2f;
        float natural = text.TextSizeIn(Vector2.Zero).X;
        float lines = MathF.Ceiling(natural + margins.X) + 2f;
        float width = lines <= widestBubble ? MathF.Max(MathF.Min(narrowestBubble, restingBubble.X), lines) : restingBubble.X;
        bubbleSizes.Add(new Vector2(width, MathF.Min(HeightAt(width), restingBubble.Y)));
        if (lines > widestBubble && lines <= widestOneLine)
        {
            bubbleSizes.Add(new Vector2(lines, HeightAt(lines)));
        }

        int ownLines = text.PlainText.Count(letter => letter == '\n') + 1;
        // Lines laid out again are spaced a little further apart than the first's height, so the count is taken to the nearest line.
        float lineHeight = text.TextSizeIn(Vector2.Zero).Y / ownLines;
        for (int lineCount = ownLines + 1; lineCount <= ownLines + MoreLines; lineCount++)
        {
            // The narrowest width at which the text takes no more lines than that and keeps its size and each word whole, found by halving.
            (float tooNarrow, float narrower) = ((natural / lineCount) + margins.X, width);
            while (narrower - tooNarrow > 1f)
            {
                float middle = (tooNarrow + narrower) / 2f;
                var box = new Vector2(middle - margins.X, 0f);
                (tooNarrow, narrower) = text.TextSizeIn(box).Y < lineHeight * (lineCount + 0.5f) && text.FitsWholeIn(box)
                    ? (tooNarrow, middle) : (middle, narrower);
            }

            narrower = MathF.Ceiling(narrower) + 2f;
            float height = HeightAt(narrower);
            if (height > restingBubble.Y * TallestNarrowed)
            {
                break;
            }

            if (narrower < width - NarrowedBy && narrower >= narrowestBubble * NarrowestNarrowed)
            {
                bubbleSizes.Add(new Vector2(narrower, height));
            }
        }

        bubble.SizeDelta = bubbleSizes[0];
    }

    /// <summary>The bubble's sizes that may be laid out beside a step, the one it usually has first, then a wider one and narrower ones.</summary>
    private readonly List<Vector2> bubbleSizes = [];

    /// <summary>The share of the narrowest bubble under which a narrowed one's lines would hold a word or two each, which reads badly.</summary>
    private const float NarrowestNarrowed = 0.55f;

    /// <summary>How much taller than its usual height a narrowed bubble may grow: a line more.</summary>
    private const float TallestNarrowed = 1.25f;

    /// <summary>How many lines, at most, a narrowed bubble's text takes beyond its own.</summary>
    private const int MoreLines = 2;

    /// <summary>How much narrower than its usual width a narrowed bubble must be to be worth trying.</summary>
    private const float NarrowedBy = 2f * BubbleGap;

    private Rect? HoleRect()
    {
        if (worldTarget is { } point)
        {
            var centre = area.ToLocal(MainView.ToScreen(point));
            return Rect.Around(centre, new Vector2(worldHoleSize));
        }

        var box = target!.Widget().ScreenRect;
        return Rect.Between(area.ToLocal(box.Min), area.ToLocal(box.Max)).Grow(holeMargin);
    }

    /// <summary>With no hole, the shade, the hand and the button go, and the bubble waits at the top.</summary>
    private void Lay(Rect? hole)
    {
        var whole = area.Rect;
        bool shaded = hole is not null && blocks;
        foreach (var piece in shade)
        {
            piece.Node.SetActive(shaded);
        }

        spotlight?.Node.SetActive(shaded);

        hand.Node.SetActive(hole is not null);
        holeButton.Node.SetActive(hole is not null && worldTarget is not null && onHoleTapped is not null);
        skipButton.SetActive(true);
        if (hole is not { } h)
        {
            PlaceSkip([]);
            Put(bubble, Rect.Around(new Vector2(0f, whole.Max.Y - (bubbleSizes[0].Y / 2f) - 90f), bubbleSizes[0]));
            return;
        }

        if (shaded)
        {
            var lit = spotlight is null ? h : h.Grow(spotlightRim);
            Put(shade[0], Rect.Between(new Vector2(whole.X, lit.Max.Y), whole.Max));
            Put(shade[1], Rect.Between(whole.Min, new Vector2(whole.Max.X, lit.Y)));
            Put(shade[2], Rect.Between(new Vector2(whole.X, lit.Y), new Vector2(lit.X, lit.Max.Y)));
            Put(shade[3], Rect.Between(new Vector2(lit.Max.X, lit.Y), new Vector2(whole.Max.X, lit.Max.Y)));
            if (spotlight is not null)
            {
                Put(spotlight, lit);
            }
        }

        Put(holeButton.Node.Widget(), h);
        var way = Approach(h, whole);
        hand.Node.LocalRotation = way.Turn;
        var handRect = HandRect(h, HandBob * MathF.Sin(Time.UnscaledElapsed * 5f), way);

        // A target in a corner would push the hand past the side of the screen.
        if (way.From.X == 0f || way.Slants)
        {
            handRect = handRect with { X = Math.Clamp(handRect.X, whole.X, whole.Max.X - handRect.Width) };
        }

        if (way.From.Y == 0f || way.Slants)
        {
            handRect = handRect with { Y = Math.Clamp(handRect.Y, whole.Y, whole.Max.Y - handRect.Height) };
        }

        // Turned about its own centre.
        hand.Placement = new Placement(Placement.Middle, Placement.Middle, Placement.Middle, handRect.Center, handRect.Size);
        var farthestHand = HandRect(h, HandBob, way);
        PlaceSkip([h, Drawn(farthestHand, way).Union(Drawn(HandRect(h, -HandBob, way), way))]);
        Put(bubble, BubbleRect(h, farthestHand, whole));
    }

    /// <summary>Stands the skip button at the first of its places that hides nothing the player needs, or else at the first.</summary>
    private void PlaceSkip(Rect[] step)
    {
        if (skipPlaces.Count < 2)
        {
            return;
        }

        var skip = skipButton.Widget();
        var hidden = step.Concat(SkipMustNotHide()).ToList();
        foreach (var place in skipPlaces)
        {
            skip.Placement = place;
            var rect = ToArea(skip.ScreenRect);
            // A button beside it, edge to edge, is no matter.
            if (!hidden.Any(other => Area(rect.Intersect(other)) > 0f))
            {
                return;
            }
        }

        skip.Placement = skipPlaces[0];
    }

    /// <summary>
    /// In the area's units, what the skip button must not lie on: every text shown but the lesson's own, such as a map's
    /// number, the buttons in reach, and the popups' frames and ribbons.
    /// </summary>
    private IEnumerable<Rect> SkipMustNotHide()
    {
        var writing = Find.All<Label>().Where(label => label.Node.ActiveInHierarchy && label.PlainText.Length > 0 && !label.Node.IsInside(Node))
            .Select(label => label.ScreenTextRect);
        var buttons = ButtonsInSight().Where(button => !button.BehindPopup).Select(button => button.Button.Widget().ScreenRect);
        return writing.Concat(buttons).Concat(edgesInSight?.Invoke() ?? []).Concat(alwaysKeepsClearOf?.Invoke() ?? []).Select(ToArea);
    }

    /// <summary>
    /// The ways the hand may come at its target, each turned to point along it: from below, above, the right and the left;
    /// then slanting in from each corner, into the room that a grid of buttons leaves between its rows and columns.
    /// </summary>
    private static readonly HandWay[] Ways =
    [
        new(new Vector2(0f, -1f), 0f), new(new Vector2(0f, 1f), 180f), new(new Vector2(1f, 0f), 90f), new(new Vector2(-1f, 0f), -90f),
        new(Vector2.Normalize(new Vector2(1f, -1f)), 45f), new(Vector2.Normalize(new Vector2(-1f, -1f)), -45f),
        new(Vector2.Normalize(new Vector2(1f, 1f)), 135f), new(Vector2.Normalize(new Vector2(-1f, 1f)), -135f),
    ];

    /// <param name="Reach">How far from the target's middle the fingertip rests, along the way it comes; NaN for its usual place.</param>
    /// <param name="Across">How far to one side of the target's middle the fingertip rests, along the target's edge.</param>
    private readonly record struct HandWay(Vector2 From, float Turn, float Reach = float.NaN, float Across = 0f)
    {
        /// <summary>The direction along the edge that the hand comes at.</summary>
        public Vector2 Side => new(MathF.Abs(From.Y), MathF.Abs(From.X));

        /// <summary>Whether the hand comes in slanting, at a corner, rather than square to a side.</summary>
        public bool Slants => From.X != 0f && From.Y != 0f;
    }

    /// <summary>
    /// The first way in which the hand's drawing, all along its bob, stays on the screen and leaves in sight every caption
    /// and text around, its target's own included; where every way covers some, each way again with the fingertip just
    /// inside the target's edge, then slid along that edge, then a little further into a wide target; and where all of those
    /// cover some too, the one that covers least, the captions of buttons counting for more.
    /// </summary>
    private HandWay Approach(Rect hole, Rect whole)
    {
        var reach = hole.Grow(hand.Size.X * 1.5f);
        var texts = Writing(reach).Select(text => text with { Rect = text.Rect.Grow(WritingMargin) }).ToList();
        var writing = texts
            .Concat(PicturesOnButtons().Where(picture => picture.Rect.Overlaps(reach))
                .Select(picture => (picture.Rect, Weight: picture.InRow ? PictureWeight : NeighbourPictureWeight)))
            .Concat(PicturesBeside(hole).Where(picture => picture.Overlaps(reach)).Select(picture => (Rect: picture, Weight: BesidePictureWeight))).ToList();
        var best = Ways[0];
        float bestCover = float.MaxValue;
        var bobbedPast = whole.Grow(HandBob);
        foreach (var (_, way, readable) in Ways.SelectMany(way => Places(hole, way)).OrderBy(place => place.Rank))
        {
            var rect = Drawn(HandRect(hole, -HandBob, way), way).Union(Drawn(HandRect(hole, HandBob, way), way));
            if (readable && (!whole.Contains(rect.Min) || !whole.Contains(rect.Max) || texts.Any(text => text.Rect.Overlaps(rect))))
            {
                continue;
            }

            float cover = (OffScreenWeight * (Area(rect) - Area(rect.Intersect(bobbedPast))))
                + writing.Sum(text => text.Weight * Area(rect.Intersect(text.Rect)));

            if (cover < bestCover)
            {
                (best, bestCover) = (way, cover);
            }

            if (cover <= 0f)
            {
                break;
            }
        }

        return best;
    }

    /// <summary>
    /// The places the fingertip may rest, coming the given way, in the order tried: its usual place; just inside the
    /// target's edge, where the hand's bob, deepest, leaves a caption across the middle clear; the same slid along the edge
    /// to either side; the usual place slid so too, where that hides no writing; and deeper into a wide target, step by step, for writing that lies beside it.
    /// </summary>
    private IEnumerable<(int Rank, HandWay Way, bool OnlyOffWriting)> Places(Rect hole, HandWay way)
    {
        float usual = Reach(hole, way);
        float edge = (Extent(hole, way) / 2f) - holeMargin - TipInside + HandBob;
        if (way.Slants)
        {
            // Square to a side is the plainer way to point: a slanting hand is tried where none of those is clear.
            yield return (1, way with { Reach = edge }, false);
            yield break;
        }

        yield return (0, way with { Reach = usual }, false);
        float across = Vector2.Dot(hole.Size, way.Side) - (2f * holeMargin);
        if (edge > usual)
        {
            for (int share = 0; share < EdgeShares.Length; share++)
            {
                yield return (1 + share, way with { Reach = edge, Across = EdgeShares[share] * across }, false);
            }
        }

        // Where the hand would lie on the pictures beside a small target at its edge, such as a tower beside its first
        // upgrade, it may rest further in, slid along the edge off the target's own picture, where that hides no writing.
        int rank = 1 + EdgeShares.Length;
        for (int share = 1; share < EdgeShares.Length; share++)
        {
            yield return (rank++, way with { Reach = usual, Across = EdgeShares[share] * across }, true);
        }

        for (float deeper = usual - DeeperStep; deeper > MiddleReach(hole, way); deeper -= DeeperStep)
        {
            yield return (rank++, way with { Reach = deeper }, false);
        }
    }

    /// <summary>Where along the target's edge the fingertip is tried, as shares of the target's size from its middle.</summary>
    private static readonly float[] EdgeShares = [0f, -0.25f, 0.25f, -0.4f, 0.4f];

    /// <summary>The hand's drawing within its box, turned the given way.</summary>
    private Rect Drawn(Rect box, HandWay way)
    {
        if (handDrawing is not { } drawing)
        {
            return box;
        }

        var turn = Matrix3x2.CreateRotation(way.Turn * MathF.PI / 180f);
        return Span(Corners(drawing).Select(corner => box.Center + Vector2.Transform(corner, turn)));
    }

    private static Vector2[] Corners(Rect rect) => [rect.Min, rect.Max, new(rect.X, rect.Max.Y), new(rect.Max.X, rect.Y)];

    /// <summary>The least upright rectangle around the points, such as the corners of a turned one.</summary>
    private static Rect Span(IEnumerable<Vector2> points) =>
        points.Aggregate((Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)), (span, point) => (Vector2.Min(span.Min, point), Vector2.Max(span.Max, point)))
            is var (min, max) ? Rect.Between(min, max) : default;

    /// <summary>
    /// The shown texts, in the area's units, that lie within <paramref name="reach"/>: those of a button target's canvas,
    /// or those of every other canvas for a spot on the map; the captions of buttons, the target's own among them, count
    /// for more.
    /// </summary>
    private IEnumerable<(Rect Rect, float Weight)> Writing(Rect reach)
    {
        var overlay = Node.GetInParents<Canvas>();
        var canvases = target?.GetInParents<Canvas>() is { } own ? [own] : Find.All<Canvas>().Where(canvas => canvas != overlay);
        foreach (var node in canvases.SelectMany(canvas => canvas.Node.Descendants()))
        {
            if (node.Get<Label>() is not { PlainText.Length: > 0 } label || node.IsInside(Node))
            {
                continue;
            }

            var rect = ToArea(label.ScreenTextRect);
            if (rect.Overlaps(reach))
            {
                yield return (rect, node.GetInParents<Control>() is Button or Toggle ? CaptionWeight : 1f);
            }
        }
    }

    /// <summary>
    /// The pictures, in the area's units, that the target button and the buttons beside it show within their boxes and
    /// smaller than them: an icon, a portrait, a coin beside a price; each with whether its button is in a row with the
    /// target, in its group, or the target itself. The player looks at them to see what a press will do, so the hand keeps
    /// off them where it can, its fingertip at their edge; the boxes themselves and the frames and rings as big as them may
    /// be touched.
    /// </summary>
    private IEnumerable<(Rect Rect, bool InRow)> PicturesOnButtons()
    {
        if (target?.GetInParents<Canvas>() is not { } canvas)
        {
            yield break;
        }

        var group = Row().Concat(Cells()).Append(target).ToHashSet();
        foreach (var button in canvas.Node.Descendants().Where(node => node.ActiveInHierarchy && node.Get<Control>() is Button or Toggle))
        {
            var pictures = Pictures(button).ToList();

            // A button in the target's group that shows nothing smaller than itself, such as a chest, is its own picture.
            if (pictures.Count == 0 && button != target && group.Contains(button))
            {
                pictures.Add(button.Widget().ScreenRect);
            }

            foreach (var picture in pictures)
            {
                yield return (ToArea(picture), group.Contains(button));
            }
        }
    }

    /// <summary>
    /// The pictures, in the area's units, that the target's canvas shows beside the target and on no button, such as the
    /// tower that a row of upgrades belongs to: those apart from the target, so not what it stands on, no bigger than a
    /// few times it, so no panel, and no bar, such as the line that joins a row of upgrades, which shows nothing of its own.
    /// </summary>
    private IEnumerable<Rect> PicturesBeside(Rect hole)
    {
        if (target?.GetInParents<Canvas>() is not { } canvas)
        {
            return [];
        }

        var box = hole.Grow(-holeMargin);
        float largest = Area(box) * BesidePictureShare;
        return canvas.Node.Descendants().Where(node => node.ActiveInHierarchy && node.GetInParents<Control>() is not (Button or Toggle))
            .Select(node => node.Get<Image>()).OfType<Image>().Where(image => image.Sprite is not null)
            .Select(image => ToArea(image.Widget.ScreenRect)).Where(rect => !rect.Overlaps(box) && Area(rect) < largest && !IsBar(rect));
    }

    /// <summary>Whether a picture is a bar or a line, many times longer than it is thick.</summary>
    public static bool IsBar(Rect picture) => MathF.Min(picture.Width, picture.Height) * BarShape < MathF.Max(picture.Width, picture.Height);

    private const float BarShape = 3f;

    /// <summary>How many times its target's size a picture beside the target may be and still be a picture, not a panel.</summary>
    private const float BesidePictureShare = 4f;

    /// <summary>Where the pictures that a button shows within its box, and smaller than it, lie on the screen.</summary>
    private static IEnumerable<Rect> Pictures(Node button)
    {
        var box = button.Widget().ScreenRect;
        return button.Descendants().Select(node => node.Get<Image>()).OfType<Image>().Where(image => image.Sprite is not null)
            .Select(image => image.Widget.ScreenRect).Where(rect => Covers(box, rect) && Area(rect) < Area(box) * FrameShare);
    }

    /// <summary>The share of its button's box past which a picture on it is a frame or a ring rather than what it shows.</summary>
    private const float FrameShare = 0.9f;

    /// <summary>The hand at its target, coming the given way, its fingertip where the way puts it.</summary>
    private Rect HandRect(Rect hole, float bob, HandWay way)
    {
        var tip = Vector2.Transform(fingertip, Matrix3x2.CreateRotation(way.Turn * MathF.PI / 180f));
        float reach = float.IsNaN(way.Reach) ? Reach(hole, way) : way.Reach;
        return Rect.Around(hole.Center + (way.From * (reach + bob)) + (way.Side * way.Across) - tip, hand.Size);
    }

    /// <summary>
    /// How far from the target's middle the fingertip usually rests: short of the middle by a little of the target's size,
    /// and no further in than a fingertip's reach past the edge of a wide one.
    /// </summary>
    private static float Reach(Rect hole, HandWay way) => MathF.Max(MiddleReach(hole, way), (Extent(hole, way) / 2f) - EdgeReach);

    /// <summary>The nearest to the middle that the fingertip comes, so that the hand hides little of a caption across it.</summary>
    private static float MiddleReach(Rect hole, HandWay way) => Extent(hole, way) * 0.15f;

    /// <summary>The target's size along the way the hand comes; at a slant, its smaller side, the width of a round button.</summary>
    private static float Extent(Rect hole, HandWay way) => way.Slants ? MathF.Min(hole.Width, hole.Height) : way.From.X == 0f ? hole.Height : hole.Width;

    /// <summary>
    /// The place on screen, near the step, where the bubble covers least. Some things it must leave in sight: the hole and
    /// the hand at the far end of its bob, what the step keeps clear, the way out of the lessons and what is always kept
    /// clear, the icons, captions and price tags of the buttons in a row with the target, the frames of the popups (one that
    /// lies across a frame reads as a part of that popup), what the player may tap now, the captions and icons of the
    /// buttons behind a popup, and the screen's edge; and it strays no further than a little way from the step. A place
    /// that loses none of those beats every place that loses some, and among those the one that loses least wins. Then come
    /// the buttons under the shade, which the player may want once the step is done, and the writing; and each step away
    /// from the hole and the hand counts as well, so that the bubble covers a little of a button before it strays.
    /// The places tried are beside the hole and the hand, above it when it lies low, else below, then the other way, then
    /// to each side; then the same sides beyond what the step keeps clear, and beside each thing it must leave in sight;
    /// and last anywhere on the screen.
    /// </summary>
    private Rect BubbleRect(Rect hole, Rect farthestHand, Rect whole)
    {
        var kept = new List<(Rect Rect, float Weight, float Least)>
        {
            (hole.Grow(BubbleGap), 1f, 0f), (farthestHand.Grow(BubbleGap / 2f), 1f, 0f),
        };
        foreach (var rect in keepsClearOf?.Invoke() ?? [])
        {
            kept.Add((ToArea(rect).Grow(BubbleGap / 2f), 1f, 0f));
        }

        int named = kept.Count;
        if (skipButton.ActiveInHierarchy)
        {
            kept.Add((ToArea(skipButton.Widget().ScreenRect).Grow(BubbleGap / 4f), 1f, 0f));
        }

        // A popup's title or a figure in battle, once under the bubble, is as lost to the player as the way out of the lessons.
        foreach (var rect in alwaysKeepsClearOf?.Invoke() ?? [])
        {
            kept.Add((ToArea(rect).Grow(BubbleGap / 4f), 1f, 0f));
        }

        foreach (var face in FacesOfGroup())
        {
            kept.Add((ToArea(face).Grow(BubbleGap / 4f), 1f, SliverArea));
        }

        // A narrowed bubble may lie on an edge, where the usual one would cover more than that.
        var edges = (edgesInSight?.Invoke() ?? []).Select(ToArea).Where(edge => !edge.Overlaps(hole)).ToList();
        // Grown by a hair, so that a bubble laid beside a frame lies clear of it, not on its last line.
        kept.AddRange(edges.Select(edge => (edge.Grow(1f), 1f, SliverArea)));
        foreach (var rect in tappableInSight?.Invoke() ?? [])
        {
            kept.Add((ToArea(rect), 1f, 0f));
        }

        // The buttons that the player may press now.
        var buttons = ButtonsInSight().ToList();
        foreach (var (button, _) in buttons.Where(button => !button.BehindPopup && !HoldsPlayer))
        {
            kept.Add((ToArea(button.Widget().ScreenRect).Grow(BubbleGap / 4f), 1f, SliverArea));
        }

        // A bubble that hides the caption or icon of a button behind a popup reads as speaking of it.
        foreach (var (button, _) in buttons.Where(button => button.BehindPopup))
        {
            kept.AddRange(Captions(button).Concat(Pictures(button)).Select(face => (ToArea(face).Grow(BubbleGap / 4f), 1f, SliverArea)));
        }

        int mustKeep = kept.Count;

        // Those under the shade the player may want once the step is done.
        foreach (var (button, _) in buttons.Where(button => !button.BehindPopup && HoldsPlayer))
        {
            kept.Add((ToArea(button.Widget().ScreenRect).Grow(BubbleGap / 4f), 1f, 0f));
        }

        // A text that the bubble hides a part of can no longer be read: it counts as hidden whole.
        foreach (var text in Writing(whole))
        {
            kept.Add((text.Rect, WritingWeight * text.Weight, Area(text.Rect)));
        }

        var near = kept[0].Rect.Union(kept[1].Rect);
        var far = kept.Take(named).Aggregate(near, (all, rect) => all.Union(rect.Rect));

        // Beside the grid of cells that the target's lies in, such as the chests, or on what the step reads beside, such as
        // the card that the target lies on, the bubble still reads as speaking of the one pointed at.
        var beside = Cells().Select(button => ToArea(button.Widget().ScreenRect)).Concat((readsBeside?.Invoke() ?? []).Select(ToArea))
            .Aggregate(near, (all, rect) => all.Union(rect));
        var screen = whole.Grow(-BubbleEdge);
        Rect? best = null;
        (float Lost, float Cost) bestScore = (float.MaxValue, float.MaxValue);
        float strayWeight = StrayShare * bubbleSizes[0].X;

        // A bubble of another size, its lines laid out again, reads worse than the usual one: it is tried where that finds no
        // clear place, and taken only where it leaves in sight all that must be, and covers less than the usual one would.
        foreach (var size in bubbleSizes)
        {
            bool resized = size != bubbleSizes[0];
            var places = Sides(near, hole, screen, size)
                .Concat(Sides(far, hole, screen, size))
                .Concat(kept.Take(mustKeep).Select(rect => rect.Rect).SelectMany(rect => Sides(rect, hole, screen, size)))
                .Concat(Anywhere(screen, size));
            foreach (var place in places)
            {
                float gap = Gap(place, near);
                float stray = strayWeight * gap;
                if (bestScore.Lost <= 0f && stray >= bestScore.Cost)
                {
                    continue;
                }

                float tooFar = strayWeight * FarStrayWeight * MathF.Max(0f, Gap(place, beside) + (2f * BubbleGap) - (whole.Width * NearShare));
                float lost = kept.Take(mustKeep).Sum(rect => Covered(place, rect)) + (Area(place) - Area(place.Intersect(screen))) + tooFar;
                if (lost > bestScore.Lost || (resized && lost > 0f))
                {
                    continue;
                }

                float cover = kept.Skip(mustKeep).Sum(rect => rect.Weight * Covered(place, rect));

                float cost = stray + cover;
                if (lost < bestScore.Lost || cost < bestScore.Cost)
                {
                    (best, bestScore) = (place, (lost, cost));
                }

                if (lost <= 0f && cost <= 0f)
                {
                    return place;
                }
            }
        }

        return best!.Value;
    }

    /// <summary>The buttons in a row with the target, its own among them: those of its group, such as the upgrades of one tower.</summary>
    private IEnumerable<Node> Row() => target?.Parent is { } group
        ? group.Children.Where(node => node.ActiveInHierarchy && node.Get<Control>() is Button or Toggle)
        : [];

    /// <summary>
    /// The buttons in the cells of a grid beside the target's, where each cell holds as many as the target's own: one,
    /// such as the chests, or a row, such as the upgrades of each tower; none where the cells lie in one line, as a bar's
    /// buttons do, each on its holder.
    /// </summary>
    private IEnumerable<Node> Cells()
    {
        if (target?.Parent is not { Parent: { } grid })
        {
            return [];
        }

        int own = Row().Count();
        var held = grid.Children.Select(cell => cell.Children.Where(node => node.ActiveInHierarchy && node.Get<Control>() is Button or Toggle).ToList())
            .Where(buttons => buttons.Count > 0).ToList();
        if (held.Any(buttons => buttons.Count != own))
        {
            return [];
        }

        var cells = held.SelectMany(buttons => buttons).ToList();
        var middles = cells.Select(button => button.Widget().ScreenRect.Center).ToList();
        bool rowsAndColumns = middles.Select(middle => MathF.Round(middle.X)).Distinct().Count() > 1
            && middles.Select(middle => MathF.Round(middle.Y)).Distinct().Count() > 1;
        return rowsAndColumns ? cells : [];
    }

    /// <summary>
    /// The icons, captions and price tags of the buttons in the target's group, its own among them: those in a row with it,
    /// or in the cells beside its own. A bubble over one of them hides what a press there would do. A button that shows
    /// nothing smaller than itself, such as a chest, is its own picture.
    /// </summary>
    private IEnumerable<Rect> FacesOfGroup() => Row().Concat(Cells()).Distinct().SelectMany(button =>
    {
        var faces = Captions(button).Concat(button.Descendants().Where(node => node != button)
            .Select(node => node.Get<Image>()).OfType<Image>().Where(image => image.Sprite is not null).Select(image => image.Widget.ScreenRect)
            .Where(rect => Area(rect) < Area(button.Widget().ScreenRect) * FrameShare)).ToList();
        return faces.Count > 0 ? faces : [button.Widget().ScreenRect];
    });

    /// <summary>
    /// How much of a thing kept clear the bubble covers. A sliver of a button that the player may press now, or of the
    /// caption or icon of one behind a popup, counts as a patch of it, since the bubble's edge over it shows as plainly as
    /// more would; a sliver of a text as all of it, which can no longer be read; the rest counts by its area.
    /// </summary>
    private static float Covered(Rect place, (Rect Rect, float Weight, float Least) kept)
    {
        float area = Area(place.Intersect(kept.Rect));
        return area > 0f ? MathF.Max(area, kept.Least) : area;
    }

    /// <summary>What the least part of a thing that the bubble covers counts for.</summary>
    private const float SliverArea = 8f * BubbleGap * BubbleGap;

    /// <summary>How far apart two rectangles lie, nought where they touch or overlap.</summary>
    private static float Gap(Rect a, Rect b)
    {
        float x = MathF.Max(0f, MathF.Max(a.X - b.Max.X, b.X - a.Max.X));
        float y = MathF.Max(0f, MathF.Max(a.Y - b.Max.Y, b.Y - a.Max.Y));
        return MathF.Sqrt((x * x) + (y * y));
    }

    /// <summary>
    /// The buttons that a press would reach were the lesson not over them: what the player may want next to the step; and
    /// those seen behind a popup's backdrop. The player goes back to those only once the popup is closed, so the bubble may
    /// lie over them; but a bubble that hides one's caption or icon reads as speaking of that button, so it keeps to their
    /// edges. A button as big as a backdrop is no place to keep clear of.
    /// </summary>
    private IEnumerable<(Node Button, bool BehindPopup)> ButtonsInSight()
    {
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        var overlay = Node.GetInParents<Canvas>()?.Node ?? Node;

        foreach (var control in Find.All<Control>())
        {
            if (control is not (Button or Toggle) || !control.Interactable || !control.Node.ActiveInHierarchy || control.Node.IsInside(Node))
            {
                continue;
            }

            var box = control.Node.Widget().ScreenRect;
            if (Area(box) < Area(screen) * LargestKeptButton && screen.Contains(box.Center)
                && Canvas.HitAt(box.Center, passingOver: overlay) is { } hit
                && (hit.Node.IsInside(control.Node) || Covers(hit.Widget.ScreenRect, screen)))
            {
                yield return (control.Node, !hit.Node.IsInside(control.Node));
            }
        }
    }

    /// <summary>Where the shown texts on a button lie on the screen.</summary>
    private static IEnumerable<Rect> Captions(Node button) => button.Descendants().Select(node => node.Get<Label>()).OfType<Label>()
        .Where(label => label.PlainText.Length > 0).Select(label => label.ScreenTextRect);

    private static bool Covers(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>The bubble at every point of a coarse grid over the screen.</summary>
    private static IEnumerable<Rect> Anywhere(Rect screen, Vector2 size)
    {
        var half = size / 2f;
        for (float y = screen.Y + half.Y; y <= screen.Max.Y - half.Y; y += GridStep)
        {
            for (float x = screen.X + half.X; x <= screen.Max.X - half.X; x += GridStep)
            {
                yield return Rect.Around(new Vector2(x, y), size);
            }
        }
    }

    private Rect ToArea(Rect screenRect) => Rect.Between(area.ToLocal(screenRect.Min), area.ToLocal(screenRect.Max));

    /// <summary>
    /// The bubble on the four sides of <paramref name="around"/>, slid along that side to stay on screen; then the same
    /// slid on to either end of that side of the screen, where a place by the hole would cover something.
    /// </summary>
    private static IEnumerable<Rect> Sides(Rect around, Rect hole, Rect screen, Vector2 size)
    {
        var half = size / 2f;
        (float left, float right) = (screen.X + half.X, MathF.Max(screen.X + half.X, screen.Max.X - half.X));
        (float bottom, float top) = (screen.Y + half.Y, MathF.Max(screen.Y + half.Y, screen.Max.Y - half.Y));
        float x = Math.Clamp(hole.Center.X, left, right);
        float y = Math.Clamp(hole.Center.Y, bottom, top);
        (float aboveY, float belowY) = (around.Max.Y + half.Y, around.Y - half.Y);
        (float leftX, float rightX) = (around.X - half.X, around.Max.X + half.X);
        (var first, var second) = hole.Center.Y < 0f ? (aboveY, belowY) : (belowY, aboveY);
        Vector2[] middles =
        [
            new(x, first), new(x, second), new(leftX, y), new(rightX, y),
            new(left, first), new(right, first), new(left, second), new(right, second),
            new(leftX, top), new(leftX, bottom), new(rightX, top), new(rightX, bottom),
        ];
        return middles.Select(middle => Rect.Around(middle, size));
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0f : rect.Width * rect.Height;

    private static void Put(Widget widget, Rect rect) => widget.Placement = new Placement(
        Placement.Middle, Placement.Middle, Vector2.Zero, rect.Min, Vector2.Max(rect.Size, Vector2.Zero));
}
