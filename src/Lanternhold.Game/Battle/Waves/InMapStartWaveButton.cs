using Lanternhold.IncomingWave;

namespace Lanternhold.Gameplay;

/// <summary>The button at a gate: one tap previews the coming wave, a second calls it.</summary>
public sealed class InMapStartWaveButton : ControlWaveButtonController
{
    // The strips along the top and bottom that the counters and the hero and item bars stand in, in canvas units.
    // Along them, how far from its side of the canvas each thing reaches, with a little air.
    private const float HudDepth = 100f;
    private const float CountersEnd = 376f;
    private const float ToolsStart = 218f;
    private const float HeroesEnd = 402f;
    private const float SatchelStart = 361f;
    private const float AboveBottomBars = 170f;

    private InMapStartWaveButtonsManager manager = null!;

    /// <summary>The margin kept from the edges of the screen.</summary>
    public float offset { get; init; } = 40f;

    public required Image imageCooldown { get; init; }

    /// <summary>Its x axis points from the gate to the button.</summary>
    public required Node indicator { get; init; }

    public required Node flyEnemiesImage { get; init; }

    public Vector3 StartWavePosition { get; private set; }

    public int gate { get; private set; }

    /// <summary>Where it stands on its canvas, or would if it were shown.</summary>
    public Vector2 Place => PlaceFor(GateOnCanvas, Screen.CanvasSize);

    private static IncomingWavePopupController Preview => UIRootController.Instance.IncomingWavePopupController;

    private Vector2 GateOnCanvas => Vector2.Transform(StartWavePosition.XY(), Camera.MainView);

    public void Initialize(InMapStartWaveButtonsManager manager, Vector3 position, int gate) =>
        (this.manager, StartWavePosition, this.gate) = (manager, position, gate);

    /// <summary>The place nearest to a gate that is on screen and clear of the rest of the interface.</summary>
    public Vector2 PlaceFor(Vector2 gateOnCanvas, Vector2 canvasSize)
    {
        var reach = canvasSize / 2 - new Vector2(offset);
        var place = Vector2.Clamp(gateOnCanvas, -reach, reach);
        // A button that only reaches into a strip with its edge would still cover what stands there.
        var half = Node.Widget().Size / 2;
        var (left, right) = (-canvasSize.X / 2, canvasSize.X / 2);
        var top = canvasSize.Y / 2 - HudDepth - half.Y;
        if (place.Y > top)
        {
            place.X = Math.Clamp(place.X, left + CountersEnd + half.X, right - ToolsStart - half.X);
        }
        else if (place.Y < -top && (place.X - half.X < left + HeroesEnd || place.X + half.X > right - SatchelStart))
        {
            place.Y = AboveBottomBars - canvasSize.Y / 2;
        }

        return place;
    }

    public void Show(bool isFlyEnemy)
    {
        // Two gates may share the button; flyers at either count.
        flyEnemiesImage.SetActive(isFlyEnemy || (Node.ActiveSelf && flyEnemiesImage.ActiveSelf));
        Node.SetActive(true);
        FollowGate();
    }

    public void Hide() => Node.SetActive(false);

    public void UpdateCountDownTime(float currentValue, float maxValue) => imageCooldown.FillAmount = currentValue / maxValue;

    public override void OnClick()
    {
        if (buttonStatus == ButtonStatus.Available)
        {
            OnClickAvailable();
        }
        else
        {
            OnConfirm();
        }

        GameEventCenter.Instance.Trigger(GameEventType.OnClickButton, new ClickedObjectData(ClickedObjectType.NextWaveBtn));
    }

    protected override void OnClickAvailable()
    {
        base.OnClickAvailable();
        manager.DisableConfirmOtherButtons(this);
        Preview.Init(Place, Node.Widget().Size);
        manager.DispatchEvent_ClickButton();
    }

    protected override void OnConfirm()
    {
        base.OnConfirm();
        StartWave();
        manager.DispatchEvent_ConfirmButton();
    }

    protected override void OnClickOutsideDown()
    {
        Preview.CloseWave();
        DisableConfirm();
    }

    protected override void OnLateUpdate() => FollowGate();

    private void FollowGate()
    {
        var (gateOnCanvas, place) = (GateOnCanvas, Place);
        Node.Widget().AnchoredPosition = place;
        indicator.SetActive(place != gateOnCanvas);
        indicator.LocalRotation = (place - gateOnCanvas).Angle();
    }

    private void StartWave()
    {
        manager.BonusMoney(Node.Position);
        GameplayManager.Instance.StartWave();
        SpawnAlly.Instance.RestoreHealthForAllAllies();
        GameplayUIHeroManager.Instance.RestoreAllCooldownSkill();
        UISoundManager.Instance.PlayCallEnemy();
        BattleAnalytics.SendEventCallEnemies(byPlayer: true);
        if (ModeManager.Instance.gameMode == GameMode.DailyTrialMode
            && MapRuleParameter.Instance.HaveEventNewTower(GameData.Instance.CurrentWave))
        {
            UIRootController.Instance.NewTowerInformationUIManager.InitNewTowerInformationPanel();
        }
    }
}
