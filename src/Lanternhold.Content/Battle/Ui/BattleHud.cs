/*
 * Builds the counters and the speed button of a battle, and gives each display the controller that
 * writes to its label. `AddCounters` comes first, because the plate it returns is the node on
 * which lives, gold and waves are laid out. The wave counter comes in a version for each of three
 * game modes, and all of them share one place on the plate. `Number` gives the large counters a
 * common look.
 */
using Lanternhold.Gameplay.Tournament;

namespace Lanternhold.Content;

/// <summary>The counters and buttons along the top of a battle.</summary>
internal static class BattleHud
{
    /// <summary>
    /// Also the height of the counter rows and part of the label's offset in `Number`, so a change
    /// here moves more than the icons.
    /// </summary>
    private const float IconSize = 32f;
    private const float Margin = 12f;

    private static readonly Style Figures = Style.Number.Sized(26).OneLine;

    public static Placement ToolSize => Sized(62, 62);

    /// <summary>The plate for lives, gold and waves, with the head counts under it.</summary>
    public static Node AddCounters(Node top)
    {
        // Starts at 64, just where the plate ends: that begins at 10 and is 54 high. Move the two
        // together.
        var field = top.Picture(Skin.Shade, TopLeft(136, 30, Margin + 10, 64), "Field").Node;
        var allies = field.Stat("Allies", Icons.Helmet, Style.LightSmall.OneLine, Left(58, 22, x: 8));
        allies.Node.Add(new AllyCounter { text = allies.Label });
        var enemies = field.Stat("Enemies", Icons.Sword, Style.LightSmall.OneLine, Left(62, 22, x: 68));
        enemies.Node.Add(new EnemyCounter { text = enemies.Label });
        if (LanternholdGame.Options.ShowDeveloperTools)
        {
            // Built only when developer tools are on, so nothing else may count on this node being
            // there.
            var rate = top.Stat("FrameRate", Icons.Speed, Style.LightSmall.OneLine, TopRight(76, 22, Margin, 80));
            rate.Node.Add(new FPSShow { currentFPS = rate.Label });
        }

        return top.Plate("Counters", TopLeft(356, 54, Margin, 10));
    }

    /// <summary>
    /// The three counters share a plate 356 wide: lives take 14 to 102, gold 104 to 216 and waves
    /// 222 to 344. Widening one means moving the next.
    /// </summary>
    public static PlayerHealthController AddLives(Node counters)
    {
        var lives = counters.Number("Lives", Icons.Heart, Left(88, IconSize, 14, 1));
        var counter = lives.Node.Add(new PlayerHealthController { heathMessage = lives.Label });
        counter.onLifeLost.Add(() => SoundObjects.PlayEffect("life-lost"));
        return counter;
    }

    public static MoneyController AddGold(Node counters)
    {
        var gold = counters.Number("Gold", Icons.Coin, Left(112, IconSize, 104, 1));
        return gold.Node.Add(new MoneyController { moneyMessage = gold.Label });
    }

    /// <summary>
    /// Gives each mode a template in a LazyView instead of a finished node, and the three views
    /// share one holder. Looking up a mode that has no entry throws, so a new mode needs one here.
    /// </summary>
    public static Dictionary<GameMode, LazyView<WaveMessageController>> WaveCounters(Node counters)
    {
        var holder = counters.Box("Wave", Left(122, IconSize, 222, 1));
        return new()
        {
            [GameMode.CampaignMode] = new(new Template("Campaign", node => BuildWaveCounter(node, Icons.Skull)), holder),
            [GameMode.DailyTrialMode] = new(new Template("DailyTrial", node => BuildWaveCounter(node, Icons.Calendar)), holder),
            [GameMode.TournamentMode] = new(new Template("Tournament", BuildTournamentCounter), holder),
        };
    }

    public static SpeedButtonController AddSpeedButton(Node tools)
    {
        var button = tools.RoundButton("Speed", Tone.Wood, Icons.Speed, ToolSize);
        // The normal sprite repeats the Wood tone the button was made with, so going back to
        // normal speed restores its first look.
        return button.Runs(new SpeedButtonController
        {
            buttonImage = button.Face(),
            spriteNormal = Skin.Round(Tone.Wood),
            spriteSpeed = Skin.Round(Tone.Green),
        });
    }

    private static void BuildWaveCounter(Node node, Sprite icon)
    {
        node.Widget().Placement = Fill();
        var count = node.Number("Count", icon, Left(122, IconSize));
        var counter = node.Add(new WaveMessageController { waveMessage = count.Label });
        // Sets the icon to 1.5 before shrinking it to 1 over 0.4 seconds, so each update starts
        // the pulse from full size even if the last one has not finished.
        counter.onUpdateWaveMessage.Add(() =>
        {
            count.Icon.Node.LocalScale = new Vector3(1.5f);
            count.Icon.Node.TweenScale(1f, 0.4f);
        });
    }

    /// <summary>
    /// Takes over the whole wave counter, with its placement and pulse, and then adds a clock on a
    /// plate of its own.
    /// </summary>
    private static void BuildTournamentCounter(Node node)
    {
        BuildWaveCounter(node, Icons.Trophy);
        var plate = node.Picture(Skin.Shade, Center(126, 30, y: -43), "Time").Node;
        var clock = plate.Stat("Clock", Icons.Clock, Style.LightSmall.OneLine, Left(112, 22, x: 8));
        clock.Node.Add(new BattleTimeCounter { timeValue = clock.Label });
    }

    private static IconView Number(this Node parent, string name, Sprite icon, Placement place)
    {
        var view = parent.Stat(name, icon, Figures, place);

        // A pulse grows away from the icon.
        var widget = view.Label.Widget;
        // With the pivot at the middle of its left edge, the label keeps that edge fixed when
        // scaled. The position has to change along with the pivot: 32 for the icon plus a gap of 6
        // starts the text at 38.
        widget.Placement = widget.Placement with { Pivot = new Vector2(0f, 0.5f), Position = new Vector2(IconSize + 6, 0f) };
        return view;
    }
}
