namespace Lanternhold.Gameplay;

/// <summary>Brings in the black bars for a boss's entrance, and sends the interface away when the battle ends.</summary>
public sealed class UICinematicEffectController : CustomMonoBehaviour
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";
    public const string OutTrigger = "Out";

    public required Animator animator { get; init; }

    /// <summary>How long the bars stay, in milliseconds.</summary>
    public required float duration { get; init; }

    public void OpenCinematic()
    {
        animator.SetTrigger(OpenTrigger);
        CustomCancelInvoke(CloseCinematic);
        CustomInvoke(CloseCinematic, duration / 1000f);
    }

    public void CloseCinematic()
    {
        animator.SetTrigger(CloseTrigger);
        CameraController.Instance.PinchZoomFov.MoveToOriginPos();
    }

    public void MoveUIOut()
    {
        CustomCancelInvoke(CloseCinematic);
        animator.SetTrigger(OutTrigger);
    }
}
