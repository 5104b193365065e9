namespace Lanternhold.Content;

/// <summary>The buttons that call a wave: a beating skull in a ring that runs down.</summary>
internal static class WaveButtons
{
    private const float Size = 68f;

    /// <summary>How far a button keeps its middle from the edges of the screen.</summary>
    private const float Margin = 50f;

    /// <summary>The strip along each side of the screen in which the buttons of the gates on that side stand.</summary>
    public const float EdgeStrip = Margin + (Size / 2f);

    private static readonly Template Button = new(InMapStartWaveButtonsManager.STARTWAVE_BUTTON_NAME, BuildButton);

    public static void Add(Node scene)
    {
        var canvas = scene.Canvas("Wave Buttons", CanvasOrder.Hud - 1);
        canvas.Add(new InMapStartWaveButtonsManager
        {
            listButtonHolder = canvas.Box("Holder", Fill()),
            prefabStartWaveButton = Button,
            bonusMoneyAnimController = FloatingAmounts.BonusMoney,
        });
    }

    private static void BuildButton(Node node)
    {
        node.Widget().Placement = Center(Size, Size);
        var glow = node.Picture(Art("glow"), Center(120, 120), "Glow");
        var arrow = node.Picture(Art("arrow"), Center(96, 96), "Arrow");
        node.Picture(Art("face"), Fill(), "Face").TakingHits();
        var countdown = node.Picture(Art("countdown"), Fill(), "Countdown");
        countdown.Fill = ImageFill.Anticlockwise;
        var skull = node.Icon(Icons.Skull, Center(36, 36));
        var wings = node.Picture(Art("wings"), Center(72, 36, y: 36), "Flyers");
        var confirm = node.Picture(Art("confirm"), Fill(), "Confirm").Hidden();

        node.Add(new Animator().Define(Clip.Idle, 1.1f, Beat, ClipEnd.Loop));
        var controller = node.Add(new InMapStartWaveButton
        {
            offset = Margin,
            imageCooldown = countdown,
            indicator = arrow.Node,
            flyEnemiesImage = wings.Node,
            confirmImage = confirm.Node,
        });
        node.Add(new Button()).Clicked += controller.OnClick;

        void Beat(float progress)
        {
            var swell = MathF.Sin(progress * MathF.PI);
            skull.Node.LocalScale = new Vector3(0.94f + 0.14f * swell);
            glow.Alpha = 0.35f + 0.65f * swell;
        }
    }

    private static Sprite? Art(string name) => Resources.Sprite($"Art/Battle/wave-{name}");
}
