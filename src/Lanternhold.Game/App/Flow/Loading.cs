namespace Lanternhold;

/// <summary>The doors that slide shut over a scene change, show a tip, and open again once the new scene is ready.</summary>
public sealed class Loading : LastingSingleton<Loading>
{
    public const float DoorOpenX = 960f;
    public const float CornerOpenX = 1260f;

    private const float DoorShutX = 320f;
    private const float Corner1ShutX = 616f;
    private const float Corner2ShutX = 613f;

    public required Node LeftDoor { get; init; }

    public required Node LeftDoorCanto1 { get; init; }

    public required Node LeftDoorCanto2 { get; init; }

    public required Node RightDoor { get; init; }

    public required Node RightDoorCanto1 { get; init; }

    public required Node RightDoorCanto2 { get; init; }

    public required Node LeftLightning { get; init; }

    public required Node RightLightning { get; init; }

    public required ShowTextTips ShowTextTips { get; init; }

    /// <summary>A battle loads 0.3 s after the doors start to close, so this must be no longer.</summary>
    public float TimeToClose { get; init; } = 0.25f;

    public float TimeToOpen { get; init; } = 0.5f;

    /// <summary>True from the start of the closing slide to the end of the opening one.</summary>
    public bool IsLoading { get; private set; }

    public void ShowLoading()
    {
        if (IsLoading)
        {
            return;
        }

        StopRoutines();
        Slide(DoorShutX, Corner1ShutX, Corner2ShutX, TimeToClose, Ease.OutQuad).OnComplete(ShowTip);
        IsLoading = true;
        UISoundManager.Instance.PlayOpenLoading();
    }

    /// <summary>Reports that the new scene is ready. The run's first scene appears with the doors already open.</summary>
    public void LoadSceneCompleted()
    {
        if (MiddleDelivery.Instance.OpenSceneCount > 0)
        {
            Log.Info("da load scene, giai phong resources");
            StartRoutine(OpenAtEndOfFrame());
        }

        MiddleDelivery.Instance.IncreaseOpenSceneCount();
    }

    protected override void OnRegistered()
    {
        Scenes.Loaded += OnSceneLoaded;
        ShowTextTips.DisableTextTip();
        Application.Current.KeepScreenAwake = true;
    }

    private void OnSceneLoaded(string sceneName)
    {
        // A battle reports for itself, once it has its waves.
        if (sceneName != GameApplication.GameplaySceneName)
        {
            LoadSceneCompleted();
        }
    }

    private IEnumerator<Wait> OpenAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        HideLoading();
        HideLight();
        ShowTextTips.DisableTextTip();
    }

    private void HideLoading()
    {
        Slide(DoorOpenX, CornerOpenX, CornerOpenX, TimeToOpen, Ease.InCubic).OnComplete(() => IsLoading = false);
        UISoundManager.Instance.PlayCloseLoading();
    }

    private void ShowTip()
    {
        ShowLight();
        ShowTextTips.EnableTextTip();
        ShowTextTips.GetContentTextTip();
        ShowTextTips.ShowContentTextTip();
    }

    private void ShowLight() => SetLight(true);

    private void HideLight() => SetLight(false);

    private void SetLight(bool isOn)
    {
        LeftLightning.SetActive(isOn);
        RightLightning.SetActive(isOn);
    }

    /// <summary>Slides all six pieces to these distances from the middle, and returns the right door's slide.</summary>
    private Tween Slide(float doorX, float corner1X, float corner2X, float duration, Ease ease)
    {
        SlidePiece(LeftDoorCanto1, -corner1X);
        SlidePiece(LeftDoorCanto2, -corner2X);
        SlidePiece(RightDoorCanto1, corner1X);
        SlidePiece(RightDoorCanto2, corner2X);
        SlidePiece(LeftDoor, -doorX);
        return SlidePiece(RightDoor, doorX);

        // Unscaled, because a battle is often left while it is paused.
        Tween SlidePiece(Node piece, float x)
        {
            piece.KillTweens();
            return piece.TweenLocalMoveX(x, duration).WithEase(ease).Unscaled();
        }
    }
}
