namespace Lanternhold.Playtest;

/// <summary>What the monkey can do with the pointer, the keys and time, each chosen by chance in its own measure.</summary>
internal sealed class MonkeyHands(GameSession game, Random random)
{
    /// <summary>Candidates looked at before a click goes to a random point instead.</summary>
    private const int Tries = 12;

    // Mostly live buttons, so that it gets deep into the screens; the rest is what a restless player's hands do. In a battle it
    // also sits back and watches, so that waves come, battles end and their results show.
    private static readonly (Gesture Gesture, int Weight, int InBattle)[] Measures =
    [
        (Gesture.ClickControl, 700, 700),
        (Gesture.TapAnywhere, 80, 120),
        (Gesture.Drag, 50, 50),
        (Gesture.Wheel, 40, 40),
        (Gesture.Escape, 40, 10),
        (Gesture.Pause, 30, 300),
        (Gesture.Keys, 25, 10),
        (Gesture.ClockJump, 10, 5),
        (Gesture.Background, 8, 8),
        (Gesture.Resize, 8, 4),
        (Gesture.Relaunch, 3, 2),
    ];

    private static readonly int TotalWeight = Measures.Sum(measure => measure.Weight);

    private static readonly int TotalInBattle = Measures.Sum(measure => measure.InBattle);

    private static readonly string[] Texts =
    [
        "A1B2C", "Hero of the road", "", "   ", "ÆØÅ ñ 漢字", "99999999999", "<b>bold", "'; --", "\u0000\t\n", "🏰🔥👍🏽 👨‍👩‍👧",
        "مرحبا بالعالم שלום", "first line\r\nsecond line\n", "Z\u0336\u0337\u0338a\u0300\u0301\u0302\u0303", "<size=999><color=red>", new string('W', 10_000),
    ];

    // Between sizes a player picks, now and then one far smaller than the window allows, as a window manager may give.
    private static readonly (int Width, int Height)[] WindowSizes =
        [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080), (800, 600), (1280, 1024), (1, 1), (120, 40), (40, 300)];

    public Gesture Pick()
    {
        bool inBattle = IsInBattle;
        int roll = random.Next(inBattle ? TotalInBattle : TotalWeight);
        foreach (var (gesture, weight, inBattleWeight) in Measures)
        {
            if ((roll -= inBattle ? inBattleWeight : weight) < 0)
            {
                return gesture;
            }
        }

        return Gesture.ClickControl;
    }

    public void Do(Gesture gesture)
    {
        switch (gesture)
        {
            case Gesture.ClickControl: ClickSome(LiveControls(within: null)); break;
            case Gesture.TapAnywhere: game.Tap(AnyPoint()); break;
            case Gesture.Drag: game.Drag(random.Next(2) == 0 ? AnyPoint() : PointOnSome<ScrollView>(), AnyPoint()); break;
            case Gesture.Wheel: Wheel(); break;
            case Gesture.Escape: game.Escape(); break;
            case Gesture.Pause: game.Wait(random.Next(1, IsInBattle ? 160 : 40) / 8f); break;
            case Gesture.Keys: Keys(); break;
            case Gesture.ClockJump: JumpTheClock(); break;
            case Gesture.Background: Background(); break;
            case Gesture.Resize: Resize(); break;
        }
    }

    /// <summary>The buttons, toggles, sliders and text fields that are shown, below a node if one is given, in tree order.</summary>
    public static List<Node> LiveControls(Node? within)
    {
        var found = new List<Node>();
        foreach (var node in within is null ? Find.Everything : within.Descendants())
        {
            if (node.ActiveInHierarchy && node.Get<Control>() is Button or Toggle or Slider or TextField)
            {
                found.Add(node);
            }
        }

        return found;
    }

    /// <summary>Clicks one of the controls that the pointer can reach; a random point when it finds none.</summary>
    public void ClickSome(List<Node> controls)
    {
        for (int attempt = 0; attempt < Tries && controls.Count > 0; attempt++)
        {
            var control = controls[random.Next(controls.Count)];
            if (WidgetQuery.Aim(control, out _) is { } point)
            {
                game.Tap(point);
                return;
            }
        }

        game.Tap(AnyPoint());
    }

    private static bool IsInBattle => Scenes.CurrentName == nameof(SceneName.Gameplay);

    private Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private Vector2 PointOnSome<T>() where T : Component
    {
        var shown = Find.All<T>();
        if (shown.Count == 0)
        {
            return AnyPoint();
        }

        var box = shown[random.Next(shown.Count)].Node.Widget().ScreenRect;
        var point = box.Min + (box.Size * new Vector2(random.NextSingle(), random.NextSingle()));
        return WidgetQuery.IsOnScreen(point) ? point : AnyPoint();
    }

    private void Wheel()
    {
        game.MoveTo(random.Next(2) == 0 ? AnyPoint() : PointOnSome<ScrollView>());
        game.Wheel(random.Next(-3, 4));
    }

    private void Keys()
    {
        switch (random.Next(4))
        {
            case 0: game.Type(Texts[random.Next(Texts.Length)]); break;
            case 1: game.Strike(Key.Enter); break;
            case 2: game.Strike(Key.Backspace); break;
            default:
                game.App.Input.Clipboard.Text = Texts[random.Next(Texts.Length)];
                game.Strike(Key.Paste);
                break;
        }
    }

    /// <summary>
    /// Minutes to days, so that cooldowns end, days turn and weeks of the trial pass while the game runs; one jump in
    /// four goes back, as a player who sets the system's clock back does.
    /// </summary>
    private void JumpTheClock()
    {
        var jump = TimeSpan.FromMinutes(random.Next(1, 3 * 24 * 60));
        game.Clock.Advance(random.Next(4) == 0 ? -jump : jump);
        game.Step();
    }

    /// <summary>The window goes to the background for a while and comes back.</summary>
    private void Background()
    {
        game.App.SetFocus(false);
        game.Step(random.Next(1, 30));
        game.App.SetFocus(true);
        game.Step();
    }

    private void Resize()
    {
        var (width, height) = WindowSizes[random.Next(WindowSizes.Length)];
        Screen.Resize(width, height);
        game.Step();
    }
}
