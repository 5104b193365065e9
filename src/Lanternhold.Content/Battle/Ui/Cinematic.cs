namespace Lanternhold.Content;

/// <summary>The black bars of a boss's entrance, and the HUD's exit at the end of a battle.</summary>
internal static class Cinematic
{
    /// <summary>Deep enough that the head counts under the top counters lie wholly on the bar, not half on the field.</summary>
    private const float BarHeight = 100f;
    private const float SlideSeconds = 0.5f;
    private const float ExitDistance = 420f;

    // The camera takes three seconds to reach the boss.
    private const float HoldMilliseconds = 4000f;

    public static UICinematicEffectController Add(Node scene, Node hudTop, Node hudBottom)
    {
        var canvas = scene.Canvas("Cinematic", CanvasOrder.Hud - 2);
        Image[] bars = [canvas.Picture(Brushes.Solid, TopBand(0), "TopBar"), canvas.Picture(Brushes.Solid, BottomBand(0), "BottomBar")];
        Array.ForEach(bars, bar => bar.Color = Ink.Outline);

        var animator = canvas.Add(new Animator()
            .Define(UICinematicEffectController.OpenTrigger, SlideSeconds, ShowBars, ClipEnd.Hold)
            .Define(UICinematicEffectController.CloseTrigger, SlideSeconds, progress => ShowBars(1f - progress), ClipEnd.Hold)
            .Define(UICinematicEffectController.OutTrigger, SlideSeconds, MoveOut, ClipEnd.Hold));
        return canvas.Add(new UICinematicEffectController { animator = animator, duration = HoldMilliseconds });

        void ShowBars(float share)
        {
            float height = BarHeight * Ease.OutQuad.Apply(share);
            bars[0].Widget.Placement = TopBand(height);
            bars[1].Widget.Placement = BottomBand(height);
        }

        void MoveOut(float progress)
        {
            ShowBars(0f);
            var shift = new Vector2(0f, ExitDistance * Ease.InCubic.Apply(progress));
            hudTop.Widget().AnchoredPosition = shift;
            hudBottom.Widget().AnchoredPosition = -shift;
        }
    }
}
