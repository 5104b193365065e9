namespace Lanternhold.MainMenu;

/// <summary>Leads from the title to the world map, behind the loading doors.</summary>
public sealed class StartButtonController : ButtonController
{
    private const float DoorSeconds = 1f;

    private bool isLeaving;

    public float timeToOpen { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        if (!isLeaving)
        {
            isLeaving = true;

            // The root outlasts this button, which the update notice may hide while the doors are shut.
            UIRootController.Instance.StartRoutine(OpenWorldMap());
        }
    }

    private IEnumerator<Wait> OpenWorldMap()
    {
        yield return Wait.Seconds(timeToOpen);
        Loading.Instance.ShowLoading();
        yield return Wait.Seconds(DoorSeconds);
        VideoPlayerManager.Instance.TryToShowInterstitialAds_Loading();
        GameApplication.Instance.LoadScene(GameApplication.WorldMapSceneName);
    }
}
