/*
 * Builds two sample stages on a night-coloured ground, one of text in several writing systems and
 * one of sprites, particles, lines and a trail. Each builder gets the stage's root node and fills
 * it, mostly through Place, which gives a component a node of its own at a world position. The
 * effects stage also needs movement after it is built, so its script finds the node named Comet
 * and carries it round.
 */
namespace Lanternhold.Playtest;

/// <summary>Samples of what the renderer can do.</summary>
public sealed class DrawingScreens : IScreenSet
{
    private static readonly Color Night = Color.Hex(0x27324a);
    private static readonly Color Gold = Color.Hex(0xffd45a);
    private static readonly Color Ice = Color.Hex(0x7fd4ff);
    /// <summary>
    /// The base for the other text styles here: each with expression makes a changed copy and
    /// leaves this one as it is.
    /// </summary>
    private static readonly TextStyle Outlined = new() { Size = 22, Outline = 2, OutlineColor = Color.Hex(0x2b1a14) };

    /// <summary>
    /// Each body carries a color tag, so every row shows markup working within its own script as
    /// well as the glyphs.
    /// </summary>
    private static readonly (string Title, string Body)[] Scripts =
    [
        ("Wave 12 of 30: To War!", "Keep the <color=#ffd45a>lanterns</color> burning, <b>whatever</b> it takes. Größe, déjà, ação."),
        ("Дорога фонарей", "Не дайте <color=#ffd45a>фонарям</color> погаснуть, чего бы это ни стоило."),
        ("Con đường đèn lồng", "Hãy giữ cho những <color=#ffd45a>ngọn đèn</color> luôn cháy sáng, bằng mọi giá."),
        ("灯笼之路", "无论付出什么代价，都要让<color=#ffd45a>灯笼</color>一直亮着。"),
        ("灯籠の道", "どんな犠牲を払っても、<color=#ffd45a>ランタン</color>の火を守り抜け。"),
        ("등불의 길", "어떤 대가를 치르더라도 <color=#ffd45a>등불</color>을 지켜 내십시오."),
    ];

    public IEnumerable<ScreenScript> Screens =>
    [
        new("sample-scripts", studio => studio.Stage(BuildScripts, Night)),
        new("sample-effects", studio =>
        {
            var stage = studio.Stage(BuildEffects, Night);
            // Relies on BuildEffects having added a child of just this name.
            var comet = stage.Child("Comet")!;
            // A trail shows only behind something that moves. The 45 steps take 0.75 seconds,
            // longer than the trail's lifetime of 0.6, so its tail has begun to vanish by the end,
            // and the particles have had time to spread.
            for (var degrees = 0; degrees < 270; degrees += 6)
            {
                comet.Position = new Vector3(Maths.Direction(degrees) * 0.8f + new Vector2(4.6f, -1.6f), 0);
                studio.Wait(1 / 60f);
            }
        }),
    ];

    /// <summary>
    /// Returns the component so that the caller can go on to its node, as BuildStyles does to scale
    /// the ball.
    /// </summary>
    private static T Place<T>(Node stage, float x, float y, T component) where T : Component
    {
        var node = stage.AddChild("Sample");
        node.Position = new Vector3(x, y, 0);
        return node.Add(component);
    }

    private static void BuildScripts(Node stage)
    {
        var title = Outlined with { Font = Font.Title, Size = 36, Outline = 3, Shadow = 2, Alignment = TextAlignment.Left };
        var body = Outlined with { Alignment = TextAlignment.Left };
        for (var row = 0; row < Scripts.Length; row++)
        {
            // Rows go down by 1.12 from 2.9, so the sixth and last sits at -2.7.
            var y = 2.9f - row * 1.12f;
            Place(stage, -6, y, new TextRenderer { Text = Scripts[row].Title, Style = title, Color = Gold });
            Place(stage, -1.2f, y + 0.14f, new TextRenderer { Text = Scripts[row].Body, Style = body });
            // The same body again, 0.32 lower, small and without an outline, to compare the two
            // settings for each script.
            Place(stage, -1.2f, y - 0.18f, new TextRenderer { Text = Scripts[row].Body, Style = body with { Size = 14, Outline = 0 } });
        }
    }

    private static void BuildEffects(Node stage)
    {
        BuildStyles(stage);
        Place(stage, -4.8f, -2.4f, new ParticleEmitter
        {
            Loop = true,
            Rate = 90,
            Area = new Vector2(0.25f, 0.08f),
            Direction = (80, 100),
            Speed = (1.2f, 2),
            StartSize = 0.6f,
            EndScale = 0.2f,
            Color = Gold,
            EndColor = Color.Hex(0xe02a10),
            Additive = true,
        });
        // Without Loop set, this is a single burst of 80, beside the steady flame above; Drag
        // slows the pieces as they fly.
        Place(stage, -2.4f, -1.5f, new ParticleEmitter { Burst = 80, Speed = (1, 3), Drag = 2, Lifetime = (1, 2), Color = Ice });
        stage.Add(new LineRenderer { From = new(-0.4f, -0.4f, 0), To = new(0.4f, -2.8f, 0), Jaggedness = 0.1f, Color = Ice, Core = 0.4f });
        stage.Add(new LineRenderer { From = new(1.4f, -2.6f, 0), To = new(2.8f, -0.6f, 0), EndWidth = 0.3f, Color = Gold, Core = 0.4f });
        stage.AddChild("Comet").Add(new TrailRenderer { StartWidth = 0.3f, Lifetime = 0.6f, Color = Gold, EndColor = Ice });
        stage.Add(new ScreenOverlay { Sprite = Brushes.Glow, Color = Ice, BlendAmount = 0.15f });
    }

    private static void BuildStyles(Node stage)
    {
        (string Caption, SpriteRenderer Renderer)[] samples =
        [
            ("plain", new()),
            ("tint", new() { Color = Ice }),
            ("alpha", new() { Alpha = 0.4f }),
            ("additive", new() { Additive = true }),
            ("grey", new() { Grey = 1 }),
            ("bright", new() { Brightness = 0.7f }),
            ("dark", new() { Brightness = -0.7f }),
        ];
        for (var i = 0; i < samples.Length; i++)
        {
            // The 3 is the middle index of seven samples, so the row runs evenly from -5.1 to 5.1.
            // Adding a sample means changing it to keep the row centred.
            var x = (i - 3) * 1.7f;
            // All share one picture, so that the renderer's settings alone make the difference.
            samples[i].Renderer.Sprite = SampleArt.Ball;
            Place(stage, x, 2, samples[i].Renderer).Node.LocalScale = new Vector3(3);
            Place(stage, x, 1, new TextRenderer { Text = samples[i].Caption, Style = Outlined });
        }
    }
}
