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

    public required Widget bubble { get; init; }

    public required TutorialDescriptionSetter bubbleText { get; init; }

    /// <summary>How wide the bubble may grow so that each line of a lesson's text stays whole.</summary>
    public float widestBubble { get; init; }

    private Vector2 restingBubble;

    /// <summary>Lies in the hole over a spot on the map, for a step whose tap is the lesson's own.</summary>
    public required Button holeButton { get; init; }

    public required Node skipButton { get; init; }

    public required TutorialPanel panel { get; init; }

    /// <summary>Around a spot on the map, in the area's units.</summary>
    public float worldHoleSize { get; init; } = 110f;

    public float holeMargin { get; init; } = 8f;

    /// <summary>How far the hand bobs toward its target and back.</summary>
    private const float HandBob = 8f;

    /// <summary>The bubble's room from the hole, and half of it from the hand and from what the step keeps clear.</summary>
    private const float BubbleGap = 16f;

    private const float BubbleEdge = 10f;

    // Half a bubble off the screen is worse than the same share of it over a panel.
    private const float OffScreenWeight = 4f;

    // A button that the step does not speak of may be covered sooner than what it does.
    private const float ButtonWeight = 0.5f;

    /// <summary>The share of the screen past which a button is a backdrop.</summary>
    private const float LargestKeptButton = 0.2f;

    /// <summary>How far apart the places are that are tried anywhere on the screen, in the area's units.</summary>
    private const float GridStep = 24f;

    /// <summary>What the bubble keeps clear of at every step, as it does of the buttons in reach: such as the popups' titles.</summary>
    public Func<IEnumerable<Rect>>? alwaysKeepsClearOf { get; init; }

    /// <summary>While this holds (a card or the pause screen is up), the coach stands aside.</summary>
    public Func<bool>? standsAsideWhile { get; init; }

    private Action? onHoleTapped;

    public bool IsCoaching => target is not null || worldTarget is not null;

    /// <summary>Whether the shade is up and leaves the player only the step's own tap.</summary>
    public bool HoldsPlayer { get; private set; }

    /// <summary>
    /// Points at a button; with <paramref name="blocks"/>, nothing else can be tapped. The bubble keeps clear of the
    /// screen rectangles of <paramref name="keepsClearOf"/>, such as the text that the step speaks of.
    /// </summary>
    public void Point(Node target, string textId, bool blocks = true, Func<IEnumerable<Rect>>? keepsClearOf = null) =>
        Begin(target, null, textId, blocks, hint: false, keepsClearOf);

    /// <summary>Points at a spot on the battle map. A tap in the hole reaches the map, or <paramref name="onTap"/> when given.</summary>
    public void PointAt(Vector3 point, string textId, Action? onTap = null, Func<IEnumerable<Rect>>? keepsClearOf = null)
    {
        Begin(null, point, textId, blocks: true, hint: false, keepsClearOf);
        onHoleTapped = onTap;
    }

    /// <summary>Points without a shade, and goes once its target is hidden.</summary>
    public void Hint(Node target, string textId) => Begin(target, null, textId, blocks: false, hint: true, null);

    public void Clear()
    {
        target = null;
        worldTarget = null;
        onHoleTapped = null;
        keepsClearOf = null;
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

        bool standsAside = standsAsideWhile?.Invoke() == true || target is { ActiveInHierarchy: false };
        HoldsPlayer = blocks && !standsAside;
        if (blocks && target is not null)
        {
            panel.Node.SetActive(!standsAside);
            GameData.Instance.IsAnyTutorialPopupOpen = !standsAside;
        }

        Lay(standsAside ? null : HoleRect());
    }

    private void Begin(Node? target, Vector3? point, string textId, bool blocks, bool hint, Func<IEnumerable<Rect>>? keepsClearOf)
    {
        (this.target, worldTarget, this.blocks, isHint, onHoleTapped, this.keepsClearOf) = (target, point, blocks, hint, null, keepsClearOf);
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

    /// <summary>A text whose lines are a little too long for the bubble widens it, rather than leave a word alone on a line.</summary>
    private void FitBubble()
    {
        if (bubbleText.tutorialDescription is not { } text)
        {
            return;
        }

        float margins = bubble.Size.X - text.Widget.Size.X;
        float lines = MathF.Ceiling(text.TextSizeIn(Vector2.Zero).X + margins) + 2f;
        float width = lines <= widestBubble ? MathF.Max(restingBubble.X, lines) : restingBubble.X;
        bubble.SizeDelta = restingBubble with { X = width };
    }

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
            Put(bubble, Rect.Around(new Vector2(0f, whole.Max.Y - (bubble.Size.Y / 2f) - 90f), bubble.Size));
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
        float bob = HandBob * MathF.Sin(Time.UnscaledElapsed * 5f);
        bool turns = HandRect(h, HandBob, turns: false).Y < whole.Y;
        hand.Node.LocalRotation = turns ? 180f : 0f;
        var handRect = HandRect(h, bob, turns);

        // A target in a corner would push the hand past the side of the screen.
        handRect = handRect with { X = Math.Clamp(handRect.X, whole.X, whole.Max.X - handRect.Width) };

        // Turned about its own centre.
        hand.Placement = new Placement(Placement.Middle, Placement.Middle, Placement.Middle, handRect.Center, handRect.Size);
        Put(bubble, BubbleRect(h, HandRect(h, HandBob, turns), whole));
    }

    /// <summary>
    /// The hand reaches up from below the hole; where the screen ends too soon below it, as under a button on the bottom
    /// edge, it is turned over and reaches down from above.
    /// </summary>
    private Rect HandRect(Rect hole, float bob, bool turns)
    {
        float reach = (hole.Height * 0.15f) + bob;
        return turns
            ? Rect.Around(new Vector2(hole.Center.X, hole.Center.Y + reach) + fingertip, hand.Size)
            : Rect.Around(new Vector2(hole.Center.X, hole.Center.Y - reach) - fingertip, hand.Size);
    }

    /// <summary>
    /// The first place, on screen, that is clear of the hole, of the hand at the far end of its bob, of what the step
    /// keeps clear, of every button within the player's reach and of what is always kept clear: above the hole when it lies low, else below, then the
    /// other way, then beside it; then the same sides beyond what the step keeps clear, and beside each thing kept
    /// clear; and last the nearest clear place anywhere on the screen. Where none is wholly clear, the one that covers
    /// least, a button counting for less than what the step is about.
    /// </summary>
    private Rect BubbleRect(Rect hole, Rect farthestHand, Rect whole)
    {
        var kept = new List<(Rect Rect, float Weight)> { (hole.Grow(BubbleGap), 1f), (farthestHand.Grow(BubbleGap / 2f), 1f) };
        foreach (var rect in keepsClearOf?.Invoke() ?? [])
        {
            kept.Add((ToArea(rect).Grow(BubbleGap / 2f), 1f));
        }

        int named = kept.Count;
        foreach (var rect in ButtonsInReach().Concat(alwaysKeepsClearOf?.Invoke() ?? []))
        {
            kept.Add((ToArea(rect).Grow(BubbleGap / 4f), ButtonWeight));
        }

        var near = kept[0].Rect.Union(kept[1].Rect);
        var far = kept.Take(named).Aggregate(near, (all, rect) => all.Union(rect.Rect));
        var screen = whole.Grow(-BubbleEdge);
        var places = Sides(near, hole, screen)
            .Concat(Sides(far, hole, screen))
            .Concat(kept.SelectMany(rect => Sides(rect.Rect, hole, screen)))
            .Concat(Anywhere(hole, screen));
        Rect? best = null;
        float bestCover = float.MaxValue;
        foreach (var place in places)
        {
            float cover = kept.Sum(rect => rect.Weight * Area(place.Intersect(rect.Rect)))
                + (OffScreenWeight * (Area(place) - Area(place.Intersect(screen))));
            if (cover < bestCover)
            {
                (best, bestCover) = (place, cover);
            }

            if (cover <= 0f)
            {
                break;
            }
        }

        return best!.Value;
    }

    /// <summary>
    /// The screen boxes of the buttons that a press would reach were the lesson not over them, and of the skip button:
    /// what the player may want next to the step. A button as big as a backdrop is no place to keep clear of.
    /// </summary>
    private IEnumerable<Rect> ButtonsInReach()
    {
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        var overlay = Node.GetInParents<Canvas>()?.Node ?? Node;
        if (skipButton.ActiveInHierarchy)
        {
            yield return skipButton.Widget().ScreenRect;
        }

        foreach (var control in Find.All<Control>())
        {
            if (control is not (Button or Toggle) || !control.Interactable || !control.Node.ActiveInHierarchy || control.Node.IsInside(Node))
            {
                continue;
            }

            var box = control.Node.Widget().ScreenRect;
            if (Area(box) < Area(screen) * LargestKeptButton && screen.Contains(box.Center)
                && Canvas.HitAt(box.Center, passingOver: overlay) is { } hit && hit.Node.IsInside(control.Node))
            {
                yield return box;
            }
        }
    }

    /// <summary>
    /// The bubble at every point of a coarse grid over the screen, the nearest to the hole first; laid out only when no
    /// place beside the step is clear.
    /// </summary>
    private IEnumerable<Rect> Anywhere(Rect hole, Rect screen)
    {
        var half = bubble.Size / 2f;
        var centres = new List<Vector2>();
        for (float y = screen.Y + half.Y; y <= screen.Max.Y - half.Y; y += GridStep)
        {
            for (float x = screen.X + half.X; x <= screen.Max.X - half.X; x += GridStep)
            {
                centres.Add(new Vector2(x, y));
            }
        }

        foreach (var centre in centres.OrderBy(centre => Vector2.DistanceSquared(centre, hole.Center)))
        {
            yield return Rect.Around(centre, bubble.Size);
        }
    }

    private Rect ToArea(Rect screenRect) => Rect.Between(area.ToLocal(screenRect.Min), area.ToLocal(screenRect.Max));

    /// <summary>The bubble on the four sides of <paramref name="around"/>, slid along that side to stay on screen.</summary>
    private IEnumerable<Rect> Sides(Rect around, Rect hole, Rect screen)
    {
        var half = bubble.Size / 2f;
        float x = Math.Clamp(hole.Center.X, screen.X + half.X, MathF.Max(screen.X + half.X, screen.Max.X - half.X));
        float y = Math.Clamp(hole.Center.Y, screen.Y + half.Y, MathF.Max(screen.Y + half.Y, screen.Max.Y - half.Y));
        var above = Rect.Around(new Vector2(x, around.Max.Y + half.Y), bubble.Size);
        var below = Rect.Around(new Vector2(x, around.Y - half.Y), bubble.Size);
        (var first, var second) = hole.Center.Y < 0f ? (above, below) : (below, above);
        yield return first;
        yield return second;
        yield return Rect.Around(new Vector2(around.X - half.X, y), bubble.Size);
        yield return Rect.Around(new Vector2(around.Max.X + half.X, y), bubble.Size);
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0f : rect.Width * rect.Height;

    private static void Put(Widget widget, Rect rect) => widget.Placement = new Placement(
        Placement.Middle, Placement.Middle, Vector2.Zero, rect.Min, Vector2.Max(rect.Size, Vector2.Zero));
}
