namespace Lanternhold.Tutorial;

/// <summary>
/// The battle's gate to the lessons: until the first battle's lessons are passed, campaign map 0 starts with its speed
/// button, wave buttons and hero buttons hidden, and no battle lets the camera move. It also starts the hero-skill lesson.
/// </summary>
public sealed class GameplayTutorialManager : SingletonMonoBehaviour<GameplayTutorialManager>
{
    public const int TutorialMapID = 0;

    // A lesson that is still showing, or a tower's ring that the player has open, keeps the floor; the next lesson asks
    // again after this long. A lesson's shade would leave the ring on screen and deaf to its taps.
    private const float RetrySeconds = 1f;

    private bool holdsClock;

    public string tutorialID { get; } = ReadWriteDataTutorial.TUTORIAL_ID_BUILD_TOWER;

    public required TutorialUseHeroSkill tutorialUseHeroSkill { get; init; }

    public required TutorialMoveHero tutorialMoveHero { get; init; }

    public TutorialUseHeroSkill TutorialUseHeroSkill => tutorialUseHeroSkill;

    public TutorialMoveHero TutorialMoveHero => tutorialMoveHero;

    /// <summary>Seconds at normal speed from the hero-skill wave to its lesson.</summary>
    public float delayTimeToStartTutorialControlHero { get; init; } = 2f;

    /// <summary>The four lessons of the first battle share this key.</summary>
    public bool IsTutorialDone() => ReadWriteDataTutorial.Instance.GetTutorialStatus(tutorialID);

    public bool IsTutorialMap() => ModeManager.Instance.gameMode == GameMode.CampaignMode && GameData.Instance.MapID == TutorialMapID;

    /// <summary>Whether the battle's interface is whole from the start.</summary>
    public bool ShowsFullInterface() => IsTutorialDone() || !IsTutorialMap();

    public void CheckConditionAfterTime() =>
        CustomInvoke(DoCheck, delayTimeToStartTutorialControlHero / GameplayManager.Instance.gameSpeedController.GameSpeed);

    public void DoCheck()
    {
        if (ReadWriteDataTutorial.Instance.currentTutorial is { showed: true } showing && showing != tutorialUseHeroSkill && showing.IsAlive()
            || IsTowerMenuOpen)
        {
            CustomInvoke(DoCheck, RetrySeconds);
            return;
        }

        tutorialUseHeroSkill.CheckCondition();
    }

    private static bool IsTowerMenuOpen => Gameplay.UIRootController.Existing is { } root
        && (root.BuyTowerPopupController.isOpen || root.UpgradeTowerPopupController.isOpen);

    public void Instance_onDispatchEventTutorialHeroSkill() => CheckConditionAfterTime();

    protected override void OnCreated()
    {
        if (Existing != this)
        {
            Node.Destroy();
        }
    }

    /// <summary>
    /// While a lesson's shade leaves the player nothing but its own tap, the walking enemies wait too: nobody is to lose
    /// lives while reading. The pause screen and the chosen speed stay as they are; the clock goes back to the speed the
    /// moment the step is done.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var battle = GameData.Instance;
        bool holds = TutorialCoach.Existing is { HoldsPlayer: true } && battle is { IsGameStart: true, IsGameOver: false, IsPause: false };
        if (holds)
        {
            Time.Scale = GameSpeedController.PausedScale;
        }
        else if (holdsClock && !battle.IsPause)
        {
            Time.Scale = GameplayManager.Instance.gameSpeedController.GameSpeed;
        }

        holdsClock = holds;
    }

    protected override void OnStarted() => SpawnEnemy.Instance.onDispatchEventTutorialHeroSkill += Instance_onDispatchEventTutorialHeroSkill;

    protected override void OnDestroyed()
    {
        if (SpawnEnemy.Existing is { } spawner)
        {
            spawner.onDispatchEventTutorialHeroSkill -= Instance_onDispatchEventTutorialHeroSkill;
        }
    }
}
