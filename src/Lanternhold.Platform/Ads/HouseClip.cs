namespace Lanternhold.Platform;

/// <summary>The three-second advert of the local ad network. It covers the window and holds the game until it ends or is closed.</summary>
public sealed class HouseClip : Component
{
    public const string RewardedTemplate = "Ads/RewardedClip";
    public const string InterstitialTemplate = "Ads/InterstitialClip";
    public const float Length = 3f;

    private Action<bool>? ended;
    private float elapsed;
    private bool closeRequested;

    public static bool IsPlaying => Find.First<HouseClip>() != null;

    /// <summary>Draws the clip as it is after so many seconds.</summary>
    public required Action<float> ShowMoment { get; init; }

    /// <param name="ended">Told whether the clip was watched to its end.</param>
    public static void Play(bool isRewarded, Action<bool> ended)
    {
        var template = Resources.Template(isRewarded ? RewardedTemplate : InterstitialTemplate)!;
        template.Instantiate<HouseClip>().ended = ended;
    }

    public void Close() => closeRequested = true;

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        Application.Current.IsCovered = true;
        ShowMoment(0f);
    }

    // Ending late in the frame keeps the closing click or key from the game underneath.
    protected override void OnLateUpdate()
    {
        elapsed += Time.UnscaledDelta;
        if (elapsed < Length && !closeRequested && !Application.Current.Input.WasReleased(Key.Escape))
        {
            ShowMoment(elapsed);
            return;
        }

        Node.Destroy();
        ended?.Invoke(elapsed >= Length);
    }

    protected override void OnDestroyed() => Application.Current.IsCovered = false;
}
