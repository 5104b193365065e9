/*
 * Builds the house advert in two forms, rewarded and interstitial, which differ only in their
 * countdown. Each helper creates its nodes and returns a function that poses them for a given time
 * in seconds. Build joins these functions into one delegate and gives it to HouseClip as
 * ShowMoment. The poses depend on the time alone, so any moment of the film can be shown without
 * playing those before it.
 */
namespace Lanternhold.Content;

/// <summary>The look of the house advert: lanterns flare up along a night road and drive a war band off it.</summary>
internal static class HouseClipTemplates
{
    private const float FilmWidth = 960f;
    private const float FilmHeight = 480f;
    private const float RunnerSpeed = 230f;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(HouseClip.RewardedTemplate, root => Build(root, isRewarded: true));
        catalog.AddTemplate(HouseClip.InterstitialTemplate, root => Build(root, isRewarded: false));
    }

    private static void Build(Node root, bool isRewarded)
    {
        var screen = root.Canvas("Advert", CanvasOrder.System + 1);
        screen.Backdrop();
        screen.Backdrop();
        var frame = screen.Picture(Skin.PanelDark, Center(FilmWidth + 48, FilmHeight + 128, y: -6), "Frame").Node;
        var film = frame.Box("Film", Top(FilmWidth, FilmHeight, y: 24));
        // Cuts off whatever is outside the film, so runners vanish at its edge and not over the
        // frame.
        film.Add(new Mask());
        film.Picture(Resources.Sprite("Art/Ads/night_road"), Fill());

        // Adding delegates makes one that calls them all in this order. The operands also run from
        // left to right, so this is the order in which the nodes are created: runners after
        // lanterns, titles after both.
        var showMoment = Lantern(film, x: -330, lightsAt: 0.3f)
            + Lantern(film, x: -50, lightsAt: 1.1f)
            + Lantern(film, x: 230, lightsAt: 1.9f)
            + Runner(film, "orc", new Vector2(-330, -152))
            + Runner(film, "goblin", new Vector2(-210, -172))
            + Runner(film, "wolf", new Vector2(-90, -190))
            + Titles(film)
            + Countdown(frame, isRewarded);

        var clip = root.Add(new HouseClip { ShowMoment = showMoment });
        frame.CloseButton().OnClick(clip.Close);
    }

    private static Action<float> Lantern(Node film, float x, float lightsAt)
    {
        var post = film.Picture(Resources.Sprite("Art/Ads/lantern_post"), Center(84, 150, x, -62), "Post").Node;
        var glow = post.Picture(Skin.Glow, Center(340, 340, 22, 22), "Glow");
        var lamp = post.Icon(Icons.Lantern, Center(54, 54, 22, 24));
        return time =>
        {
            // The lamp is dark until lightsAt and fully lit a quarter of a second later; the
            // glow's alpha then flickers between 0.64 and 0.76.
            var light = Ease.OutQuad.Apply((time - lightsAt) / 0.25f);
            glow.Color = Ink.Gold with { A = light * (0.7f + (0.06f * MathF.Sin(time * 17f))) };
            lamp.Grey = 1f - light;
        };
    }

    private static Action<float> Runner(Node film, string enemy, Vector2 start)
    {
        var runner = film.Box(enemy, Center(0, 0));
        runner.LocalScale = new Vector3(1.8f);
        runner.Add(new FigureRenderer { Figure = Figure.Load("Art/Enemies/" + enemy) });
        runner.Add(new Animator { UnscaledTime = true, StartState = "Run", Speed = 1.6f });
        // The place is worked out from the start and not added up frame by frame. The orc,
        // starting at -330, is at -100 after one second.
        return time => runner.Widget().AnchoredPosition = start + new Vector2(RunnerSpeed * time, 0f);
    }

    private static Action<float> Titles(Node film)
    {
        var title = film.Label(Style.Title.Sized(84).In(Ink.Gold), Caption.Keyed("AD_TITLE"), Top(760, 120, y: 40), "Title").Node;
        var tagline = film.Label(Style.Light.Sized(28), Caption.Keyed("AD_TAGLINE"), Top(760, 44, y: 152), "Tagline").Node;
        film.Label(Style.LightSmall.Left, Caption.Keyed("AD_LABEL"), TopLeft(300, 28, 14, 8), "Notice");
        return time =>
        {
            title.LocalScale = new Vector3(Ease.OutBack.Apply((time - 0.2f) / 0.45f));
            tagline.LocalScale = new Vector3(Ease.OutBack.Apply((time - 0.8f) / 0.35f));
        };
    }

    private static Action<float> Countdown(Node frame, bool isRewarded)
    {
        // The rewarded bar moves left to make room for the warning: their widths of 540 and 380
        // fit beside each other in the frame's 1008.
        var bar = frame.Bar("Progress", Tone.Gold, isRewarded ? BottomLeft(540, 34, 36, 44) : Bottom(540, 34, y: 44));
        if (isRewarded)
        {
            frame.Label(Style.Light.Sized(20).Right, Caption.Keyed("AD_CLOSE_WARNING"), BottomRight(380, 56, 36, 33), "Warning");
        }

        var format = GameTools.GetLocalization(isRewarded ? "AD_REWARD_IN" : "AD_ENDS_IN");
        // One text for each whole second, from 0 to the full length, made ahead so that no string
        // is formatted while the film plays.
        var texts = Enumerable.Range(0, (int)HouseClip.Length + 1).Select(seconds => string.Format(format, seconds)).ToArray();
        return time =>
        {
            bar.Fill.FillAmount = time / HouseClip.Length;
            // Rounding up keeps "1" on show until the very end. In a film of 5 seconds, 1.2
            // seconds in leaves 3.8 and shows 4. The time must stay between 0 and the length, and
            // the length must be whole, or the index may fall outside the array.
            bar.Label.Text = texts[(int)MathF.Ceiling(HouseClip.Length - time)];
        };
    }
}
