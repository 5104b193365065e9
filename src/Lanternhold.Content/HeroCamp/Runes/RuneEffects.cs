/*
 * Builds the animators of the rune screen by placing the pictures and labels they move and
 * defining clips whose callbacks work out the look from a progress of 0 to 1. The hammer, the
 * verdict and the fusing go through Idling, which gives them a rest pose; the flash and the casket
 * define no idle clip. Hammer and verdict are separate animators tied by
 * RuneUpgradePanel.ResultSeconds, so both can be started together and the word still waits for the
 * blows.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Content;

/// <summary>The animations of the rune screen. Each one's idle state puts back what an interrupted run left behind.</summary>
internal static class RuneEffects
{
    private const float VerdictSeconds = 1.1f;
    private const int HammerBlows = 4;

    public static RuneChangeFlash AddFlash(Node body)
    {
        var holder = body.Box("Flash", Center(0, 0, x: -47, y: -150)).Hidden();
        // As wide as the bag it rises over; the set's bonus may take two lines, as in Spanish.
        const float Width = 480f;
        var lines = holder.Plate("Lines", Center(Width, 0));
        var fade = lines.Add(new CanvasGroup { Alpha = 0, TakesHits = false });
        // The plate stays opaque until progress 0.75, as 4 * (1 - 0.75) is 1, and then fades out.
        // Both clips share the one plate, so the height is set anew at each step: 64 holds the
        // main line, which ends at 8 + 46 = 54, and 154 holds the bonus too, which ends at 86 + 56
        // = 142.
        void Rise(float progress, float height)
        {
            lines.Widget().SizeDelta = new Vector2(Width, height);
            lines.Widget().AnchoredPosition = new Vector2(0, 70 * Ease.OutCubic.Apply(progress));
            fade.Alpha = Maths.Clamp01(4 * (1 - progress));
        }

        return holder.Add(new RuneChangeFlash
        {
            txtAnimStat1 = lines.Label(Style.Title.Sized(30), "", TopBand(46, 8, 14), "Main"),
            txtAnimStat2 = lines.Label(Style.Title.Sized(28).In(Ink.Gold), "", TopBand(38, 50, 14), "Set"),
            txtAnimStat3 = lines.Label(Style.Light, "", TopBand(56, 86, 14), "Bonus"),
            animStats = lines.Add(new Animator())
                .Define(RuneChangeFlash.MainState, 1.4f, progress => Rise(progress, height: 64))
                .Define(RuneChangeFlash.SetState, 2.2f, progress => Rise(progress, height: 154)),
        });
    }

    /// <summary>A hammer beats the rune while the outcome is awaited.</summary>
    public static Animator AddHammering(Node rune)
    {
        var arm = rune.Box("Arm", Center(0, 0, 104, -6));
        arm.Icon(Icons.Hammer, Center(84, 84, -22, 30), "Hammer").Node.LocalScale = new Vector3(-1, 1, 1);
        var sound = rune.Add(new AudioSource());
        int blows = 0;
        return Idling(rune, () =>
        {
            // The count is reset along with the pose: a full run leaves blows at 4, and the next
            // would find no higher count and stay silent.
            arm.SetActive(false);
            (rune.LocalScale, blows) = (Vector3.One, 0);
        }).Define(RuneUpgradePanel.WorkState, RuneUpgradePanel.ResultSeconds, progress =>
        {
            // At progress 0.3 the product is 1.2, so the second swing is a fifth done. The arm
            // draws back over the first 0.8 of a swing and strikes in the last 0.2.
            float swing = Maths.Repeat(progress * HammerBlows, 1);
            arm.SetActive(progress < 1);
            arm.LocalRotation = swing < 0.8f
                ? Maths.Lerp(40, -35, Ease.OutQuad.Apply(swing / 0.8f))
                : Maths.Lerp(-35, 40, (swing - 0.8f) / 0.2f);
            rune.LocalScale = new Vector3(1 - (0.1f * Maths.Clamp01(1 - (4 * swing))));
            // The whole part passes the count at progress 0.25, 0.5, 0.75 and 1, so a blow sounds
            // once as its swing ends, however many steps the clip takes.
            if ((int)(progress * HammerBlows) > blows)
            {
                blows++;
                sound.Volume = UISoundManager.Instance.audioSource_UI.Volume;
                sound.PlayOneShot(Resources.Sound("Sounds/hit-armor"));
            }
        });
    }

    /// <summary>Waits for the hammer, then says how it went.</summary>
    public static Animator AddVerdict(Node rune)
    {
        var verdict = rune.Box("Verdict", Fill());
        var rays = verdict.Icon(Skin.Rays, Center(260, 260), "Rays");
        var success = verdict.Label(Style.Title.In(Color.Hex(0x9cf060)), Keyed("RUNE_SUCCESS"), Center(300, 60), "Success");
        var failure = verdict.Label(Style.Title.In(Color.Hex(0xff6a58)), Keyed("RUNE_FAILURE"), Center(300, 60), "Failure");
        const float seconds = RuneUpgradePanel.ResultSeconds + VerdictSeconds;
        void Show(Label word, float progress)
        {
            // The quotient is the hammer's share of the clip, so shown leaves 0 when the blows end
            // and spans the remaining VerdictSeconds. The strict bounds below keep both words off
            // during the wait and again at the end.
            float shown = Maths.InverseLerp(RuneUpgradePanel.ResultSeconds / seconds, 1, progress);
            bool isUp = shown is > 0 and < 1;
            success.Node.SetActive(isUp && word == success);
            failure.Node.SetActive(isUp && word == failure);
            word.Node.LocalScale = new Vector3(Ease.OutBack.Apply(shown * 4));
            Burst(rays, word == success ? shown : 0);
        }

        return Idling(verdict, () => Show(success, 0))
            .Define(RuneUpgradePanel.SuccessState, seconds, progress => Show(success, progress))
            .Define(RuneUpgradePanel.FailureState, seconds, progress => Show(failure, progress));
    }

    public static Animator AddFusing(Node result)
    {
        var rays = result.Parent!.Icon(Skin.Rays, Center(340, 340), "Rays");
        rays.Node.SiblingIndex = 0;
        void Show(float progress)
        {
            result.LocalScale = new Vector3(Ease.OutElastic.Apply(progress));
            Burst(rays, progress);
        }

        // Rest is the end pose, with the result at full size and the rays faded out; at progress 0
        // the result would have no size.
        return Idling(result.Parent!, () => Show(1)).Define(RuneFusePanel.FuseState, 1.4f, Show);
    }

    /// <summary>The casket drops in, rattles ever harder and springs open.</summary>
    public static Animator AddCasket(Node stage)
    {
        const float landed = 0.2f;
        const float opens = 0.8f;
        var rays = stage.Icon(Skin.Rays, Center(720, 720), "Rays");
        rays.Node.Add(new AutoRotationZ { rotateSpd = 18 });
        var casket = stage.Icon(null, Center(300, 300), "Casket");
        var (shut, open) = (RuneDefinitions.Picture("casket"), RuneDefinitions.Picture("casket-open"));
        void Show(float progress)
        {
            // The rattle grows from 0 to 1 between the landing and the opening: at progress 0.5 it
            // is 0.5, a tilt of up to 4.5 degrees. It drops to 0 at 0.8, so the casket stands
            // straight as the open picture comes in.
            float rattle = progress < opens ? Maths.InverseLerp(landed, opens, progress) : 0;
            float opening = Maths.InverseLerp(opens, 1, progress);
            casket.Sprite = progress < opens ? shut : open;
            casket.Widget.AnchoredPosition = new Vector2(0, 420 * (1 - Ease.OutBounce.Apply(progress / landed)));
            casket.Node.LocalRotation = 9 * rattle * MathF.Sin(progress * 90);
            casket.Node.LocalScale = new Vector3(1 + (0.12f * rattle) + (0.25f * Ease.OutBack.Apply(opening * 2)));
            casket.Color = Color.White.WithAlpha(Maths.Clamp01(6 * (1 - opening)));
            rays.Color = Ink.Gold.WithAlpha((0.25f * rattle) + (0.7f * Ease.OutCubic.Apply(opening * 2)));
        }

        // Show sets picture, place, tilt, scale and colours from progress alone, so a new run
        // overwrites what the last one left.
        return stage.Add(new Animator())
            .Define(RuneReveal.SingleState, RuneReveal.OpeningSeconds, Show)
            .Define(RuneReveal.ComboState, RuneReveal.OpeningSeconds, Show);
    }

    private static Animator Idling(Node node, Action rest)
    {
        // Running rest here gives the right pose before the animator's first step. The idle loop
        // then repeats it, so it must bear repetition, and it undoes outside changes to the values
        // it sets.
        rest();
        return node.Add(new Animator()).Define(Clip.Idle, 1, _ => rest(), ClipEnd.Loop);
    }

    private static void Burst(Image rays, float progress)
    {
        // The glow peaks at half progress. MathF.Sin(MathF.PI) comes out a hair below 0, hence the
        // Max.
        rays.Color = Ink.Gold.WithAlpha(MathF.Max(0, MathF.Sin(progress * MathF.PI)));
        rays.Node.LocalRotation = 50 * progress;
    }
}
