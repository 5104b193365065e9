namespace Lanternhold.Gameplay;

/// <summary>The battle's one pointer router: tells drags, the wheel and presses on the interface from taps on the field.</summary>
public sealed partial class InputFilterManager : SingletonMonoBehaviour<InputFilterManager>
{
    private const int NothingSelected = -1;

    private Vector2 dragAnchor;
    private float timeTracking;
    private bool isPressOnField;
    private bool isMovingCamera;
    private bool isClickUI;

    /// <summary>Carries how far the pointer has dragged, in world units.</summary>
    public event Action<Vector2>? onMoveCamera;

    /// <summary>Carries the turn of the wheel; positive is closer.</summary>
    public event Action<float>? onZoomCamera;

    /// <summary>How far the pointer must stray from its press, in world units, to begin a drag.</summary>
    public float movementThresHole { get; init; } = 0.1f;

    /// <summary>Seconds for which a press on the interface blocks taps on the field.</summary>
    public float deltaTimeClick { get; init; } = 0.1f;

    // After the popups, so that the release which closes one is seen as theirs.
    protected override int UpdateOrder => 100;

    public static bool IsPointerOverGUI() => Input.IsPointerOverWidget;

    public void SetIsClickingUI()
    {
        isClickUI = true;
        timeTracking = deltaTimeClick;
    }

    public void ResetTimeout() => isClickUI = false;

    protected override void OnStarted() => GameEventCenter.Instance.Subscribe(
        GameEventType.OnClickButton, new ClickButtonSubscriberData(GameTools.GetUniqueId(), OnAButtonClicked));

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
        {
            dragAnchor = Input.PointerPosition;
            isPressOnField = !IsPointerOverGUI();
        }

        if (GameData.Instance is { IsGameOver: false, IsAnyPopupOpen: false, IsAnyTutorialPopupOpen: false })
        {
            Route();
        }

        // Every release ends a drag, whatever it fell on.
        isMovingCamera &= Input.PointerHeld;
        RunBlockTimer();
    }

    private static void ClearSelections()
    {
        var events = GameEventCenter.Instance;
        events.Trigger(GameEventType.OnSelectEnemy, NothingSelected);
        events.Trigger(GameEventType.OnSelectPet, NothingSelected);
        events.Trigger(GameEventType.OnSelectAlly);
    }

    private void OnAButtonClicked(ClickedObjectData clickedObjData) => SetIsClickingUI();

    private void Route()
    {
        bool mayMoveCamera = Tutorial.GameplayTutorialManager.Instance.IsTutorialDone();
        if (Input.Wheel != 0 && mayMoveCamera)
        {
            onZoomCamera?.Invoke(Input.Wheel);
        }

        if (Input.PointerUp)
        {
            Release();
        }
        else if (Input.PointerDown && !isPressOnField)
        {
            SetIsClickingUI();
        }
        else if (Input.PointerHeld && isPressOnField && mayMoveCamera)
        {
            Drag();
        }
    }

    // Measured from the press rather than frame by frame: a slow mouse would never pass the threshold.
    private void Drag()
    {
        var moved = (Input.PointerInWorld - MainView.ToWorld(dragAnchor)).XY();
        isMovingCamera |= MathF.Abs(moved.X) > movementThresHole || MathF.Abs(moved.Y) > movementThresHole;
        if (isMovingCamera)
        {
            dragAnchor = Input.PointerPosition;
            onMoveCamera?.Invoke(moved);
        }
    }

    private void Release()
    {
        ClearSelections();
        if (isClickUI || isMovingCamera)
        {
            return;
        }

        if (IsPointerOverGUI())
        {
            SetIsClickingUI();
        }
        else
        {
            HandleInput(ClickInputData.At(Input.PointerInWorld.XY()));
        }
    }

    private void RunBlockTimer()
    {
        if (timeTracking == 0)
        {
            ResetTimeout();
        }

        timeTracking = Maths.MoveTowards(timeTracking, 0, Time.UnscaledDelta);
    }
}
