namespace Lanternhold.Platform;

/// <summary>The three-second advert of the local ad network. It covers the window and holds the game until it ends or is closed.</summary>
public sealed class HouseClip : Component
{
    public const string RewardedTemplate = "Ads/RewardedClip";
    public const string InterstitialTemplate = "Ads/InterstitialClip";
    public const float Length = 3f;

    private Action<bool>? ended;
    private float elapsed;

    public static bool IsPlaying => Find.First<HouseClip>() != null;

    /// <summary>Draws the clip as it is after so many seconds.</summary>
    public required Action<float> ShowMoment { get; init; }

    /// <param name="ended">Told whether the clip was watched to its end.</param>
    public static void Play(bool isRewarded, Action<bool> ended)
    {
        var template = Resources.Template(isRewarded ? RewardedTemplate : InterstitialTemplate)!;
        template.Instantiate<HouseClip>().ended = ended;
    }

    public void Close() => End(watchedToTheEnd: false);

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        Application.Current.IsCovered = true;
        ShowMoment(0f);
    }

    protected override void OnUpdate()
    {
        elapsed += Time.UnscaledDelta;
        ShowMoment(MathF.Min(elapsed, Length));
        if (elapsed >= Length)
        {
            End(watchedToTheEnd: true);
        }
    }

    protected override void OnDestroyed() => Application.Current.IsCovered = false;

    private void End(bool watchedToTheEnd)
    {
        Node.Destroy();
        ended?.Invoke(watchedToTheEnd);
    }
}
