/*
 * Runs the pause between waves: InitListButtons takes one button per start position from SpawnFX,
 * ShowListButtonOnStart or Show puts up those of the coming wave, and OnUpdate runs the clock down
 * to an automatic start. A confirmed button calls BonusMoney before it starts the wave, because
 * the campaign payment is worked out from the seconds left in countTime. InitListButtons has to
 * come before either way of showing, since ShowButtons picks from the list that it fills.
 */
namespace Lanternhold.Gameplay;

/// <summary>Makes and shows the wave call buttons, counts down to the next wave and pays for calling it early.</summary>
public sealed class InMapStartWaveButtonsManager : SingletonMonoBehaviour<InMapStartWaveButtonsManager>
{
    public const string STARTWAVE_BUTTON_NAME = "ButtonStartWave";
    public const string BONUSMONEY_OBJECT_NAME = "BonusMoney";

    private readonly List<InMapStartWaveButton> buttons = [];
    /// <summary>
    /// The full length of the current countdown, kept as the divisor for the buttons' cooldown
    /// fill.
    /// </summary>
    private float delayTime;
    private bool isCounting;

    public OrderedEventDispatcher onClickCallEnemyButtonEvents { get; } = [];

    public OrderedEventDispatcher onConfirmCallEnemyButtonEvents { get; } = [];

    public required Template prefabStartWaveButton { get; init; }

    public required Template bonusMoneyAnimController { get; init; }

    public required Node listButtonHolder { get; init; }

    /// <summary>By gate number.</summary>
    public IReadOnlyList<InMapStartWaveButton> Buttons => buttons;

    /// <summary>Seconds until the next wave starts by itself.</summary>
    public float countTime { get; private set; }

    public void InitListButtons()
    {
        // A button's index in the list is its gate number, which ShowButtons relies on. The list
        // is only appended to, so a second call would put another set behind the first and change
        // which button a high gate wraps to.
        foreach (var (gate, position) in StartWavePositionManager.Instance.listStartPosition.Index())
        {
            var node = SpawnFX.Instance.GetObjectByName(STARTWAVE_BUTTON_NAME);
            node.SetParent(listButtonHolder, keepWorldPlacement: false);
            var button = node.Require<InMapStartWaveButton>();
            button.Initialize(this, position, gate);
            buttons.Add(button);
        }
    }

    /// <summary>The first wave waits for the player: there is no countdown.</summary>
    public void ShowListButtonOnStart() => ShowButtons(0, EnemyParameterManager.Instance.getListEnemyGate(0)!);

    public void Show(int wave, IReadOnlyList<int> listEnemyGate, float delayTime)
    {
        this.delayTime = countTime = delayTime;
        isCounting = true;
        ShowButtons(wave, listEnemyGate);
    }

    public void Hide()
    {
        // With no seconds left, a campaign call made after this earns nothing.
        countTime = 0;
        isCounting = false;
        HideButtons();
    }

    public void ShowListButtonHolder() => listButtonHolder.SetActive(true);

    /// <summary>
    /// Switches the parent node only: which buttons are up and how far the count has come stay as
    /// they are.
    /// </summary>
    public void HideListButtonHolder() => listButtonHolder.SetActive(false);

    public void DispatchEvent_ClickButton() => onClickCallEnemyButtonEvents.Dispatch();

    public void DispatchEvent_ConfirmButton() => onConfirmCallEnemyButtonEvents.Dispatch();

    public void DisableConfirmAllButton() => DisableConfirmOtherButtons(null);

    public void DisableConfirmOtherButtons(InMapStartWaveButton? kept)
    {
        // A null argument matches no button, so each one loses its pending confirmation.
        foreach (var button in buttons)
        {
            if (button != kept)
            {
                button.DisableConfirm();
            }
        }
    }

    /// <summary>Pays for a wave that is about to be called.</summary>
    public void BonusMoney(Vector3 buttonPosition)
    {
        var battle = GameData.Instance;
        if (ModeManager.Instance.gameMode == GameMode.CampaignMode)
        {
            // With 10 seconds left and a rate of 2, the call pays 20. The first wave has no
            // countdown, so countTime is 0 and so is its bonus.
            var bonus = Maths.RoundToInt(countTime * Config.Instance.EarlyCallMoney);
            battle.IncreaseMoney(bonus);
            ShowBonus(bonus, buttonPosition);
        }
        else if (ModeManager.Instance.gameMode == GameMode.DailyTrialMode)
        {
            // The daily trial does not run the clock, so its rewards go by the current wave
            // instead of the time left.
            var rules = MapRuleParameter.Instance;
            battle.IncreaseMoney(rules.GetGoldBonusForCallEnemy(battle.CurrentWave));
            GameplayManager.Instance.gameLogicController.IncreaseHealth(rules.GetHealthBonusForCallEnemy(battle.CurrentWave));
        }
    }

    protected override void OnCreated()
    {
        SpawnFX.Instance.InitExtendObject(prefabStartWaveButton);
        SpawnFX.Instance.InitExtendObject(bonusMoneyAnimController);
    }

    protected override void OnStarted() => listButtonHolder.SetActive(Tutorial.GameplayTutorialManager.Instance.ShowsFullInterface());

    protected override void OnUpdate()
    {
        if (GameData.Instance.IsGameOver)
        {
            Hide();
        }
        else if (isCounting && ModeManager.Instance.gameMode != GameMode.DailyTrialMode)
        {
            CountDown();
        }
    }

    private static void ShowBonus(int bonus, Vector3 position)
    {
        if (bonus > 0)
        {
            var popup = SpawnFX.Instance.GetObjectByName(BONUSMONEY_OBJECT_NAME);
            popup.Position = position;
            popup.SetActive(true);
            popup.Require<BonusMoneyAnimController>().Init(bonus);
        }
    }

    private void CountDown()
    {
        // The exact comparison works because MoveTowards stops on its target. The wave starts in
        // the update after the one that reached 0, so the buttons get to show the finished count.
        // Only Hide ends the counting.
        if (countTime == 0)
        {
            GameplayManager.Instance.StartWave();
            BattleAnalytics.SendEventCallEnemies(byPlayer: false);
            return;
        }

        countTime = Maths.MoveTowards(countTime, 0, Time.Delta);
        foreach (var button in buttons)
        {
            button.UpdateCountDownTime(countTime, delayTime);
        }
    }

    private void ShowButtons(int wave, IReadOnlyList<int> listGate)
    {
        // Hiding first also clears the flyer mark: a button that is still active when shown keeps
        // its old mark, which is meant for two gates sharing it within one wave.
        HideButtons();
        foreach (var gate in listGate)
        {
            // Gates past the last button, such as a flyers' line over a road, share the button of that road.
            buttons[gate % buttons.Count].Show(EnemyParameterManager.Instance.IsFlyEnemyInGate(wave, gate));
        }

        UISoundManager.Instance.PlayBeforeCallEnemy();
    }

    private void HideButtons()
    {
        foreach (var button in buttons)
        {
            button.Hide();
        }

        UIRootController.Instance.IncomingWavePopupController.Close();
        DisableConfirmAllButton();
    }
}
