namespace Lanternhold.Gameplay;

/// <summary>A ring of buttons around a build spot or a tower. It keeps its size at any zoom, and a tap outside closes it.</summary>
public abstract class TowerMenuController : GameplayPopupController
{
    public const string BlockerPath = "UI Gameplay/Popups/TowerControllerCollider";

    private const float OpeningScale = 0.5f;
    private const float BlockerDepth = -0.5f;

    private Node? towerControllerCollider;

    /// <summary>The part that is scaled.</summary>
    public required Node Content { get; init; }

    /// <summary>What the menu stands around; none while it is closed.</summary>
    public Node? target { get; protected set; }

    protected static UIRootController Ui => UIRootController.Instance;
    protected static TowerRangeController RangeCircle => GameplayManager.Instance.CurrentTowerRange;

    /// <summary>From the target to the middle of the ring, in world units.</summary>
    protected Vector3 offset { get; set; }

    protected abstract float ClosedScale { get; }

    private Vector2 Reach => (Screen.CanvasSize - Node.Widget().Size) / 2f;

    /// <summary>The place on the canvas nearest to a point of the field at which the whole ring is on screen.</summary>
    public Vector2 PlaceOver(Vector3 point) => Vector2.Clamp(OnCanvas(point), -Reach, Reach);

    public override void Open()
    {
        base.Open();
        Node.SetActive(true);
        tween?.Kill();
        Content.LocalScale = new Vector3(OpeningScale);
        tween = Content.TweenScale(1f, timeToOpen).WithEase(Ease.OutBack).Unscaled();

        towerControllerCollider ??= Resources.Template(BlockerPath)!.Instantiate();
        towerControllerCollider.Position = (target!.Position + offset) with { Z = BlockerDepth };
        towerControllerCollider.SetActive(true);
    }

    public sealed override void Close()
    {
        if (!isOpen)
        {
            return;
        }

        base.Close();
        target = null;
        OnClosing();
        tween?.Kill();
        tween = Content.TweenScale(ClosedScale, timeToClose).WithEase(Ease.InBack).Unscaled().OnComplete(() => Node.SetActive(false));
        towerControllerCollider?.SetActive(false);
    }

    public override void OnClickOutsideUp() => Close();

    protected abstract void OnClosing();

    protected void TryToFocusTowerPosition()
    {
        FollowTarget();
        if (target is not null && MathF.Abs(OnCanvas(target.Position + offset).Y) > Reach.Y)
        {
            CameraController.Instance.PinchZoomFov.TryToMoveToBuildTowerPosition(target.Position.XY());
        }
    }

    protected override void OnLateUpdate()
    {
        FollowTarget();
        if (GameData.Instance.IsGameOver)
        {
            OnClickOutsideUp();
        }
    }

    private static Vector2 OnCanvas(Vector3 point) => Vector2.Transform(point.XY(), Camera.MainView);

    private void FollowTarget()
    {
        if (target is not null)
        {
            Node.Widget().AnchoredPosition = PlaceOver(target.Position + offset);
        }
    }
}
