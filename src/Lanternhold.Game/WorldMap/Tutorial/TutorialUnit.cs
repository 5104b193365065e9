namespace Lanternhold.Tutorial;

/// <summary>One guided lesson: it decides from saved progress whether to show, plays its steps in order and saves its key once passed.</summary>
public abstract class TutorialUnit(string tutorialID) : CustomMonoBehaviour
{
    private Func<bool>? awaited;
    private Action? onAwaited;

    public OrderedEventDispatcher onShowTutorial { get; } = [];

    public OrderedEventDispatcher onPassedTutorial { get; } = [];

    /// <summary>One dispatcher a step, in order; a step with no listeners is skipped.</summary>
    public List<OrderedEventDispatcher> steps { get; } = [];

    public bool showed { get; private set; }

    /// <summary>The step dispatched last.</summary>
    public int currentStep { get; private set; }

    /// <summary>The lesson's key in the tutorial store.</summary>
    public string TutorialID { get; } = tutorialID;

    /// <summary>May save the lesson as passed on the way, for a player who is past it.</summary>
    public abstract bool ShouldShowTutorial();

    public virtual void SaveTutorialPassed()
    {
        Log.Info($"Tutorial {TutorialID} passed");
        ReadWriteDataTutorial.Instance.SetTutorialStatus(TutorialID, true);
    }

    public void CheckCondition()
    {
        if (!ShouldShowTutorial())
        {
            Log.Info("Đã hoàn thành tut, hoặc không đủ điều kiện để hiện!");
            return;
        }

        ReadWriteDataTutorial.Instance.currentTutorial = this;
        Log.Info("Show Tut thôi!");
        showed = true;
        onShowTutorial.Dispatch();
        TryDispactStep(0);
    }

    public void NextStep()
    {
        if (showed && currentStep < steps.Count - 1)
        {
            TryDispactStep(currentStep + 1);
        }
    }

    /// <summary>Only a jump forward dispatches, so the battle may ask for it every frame.</summary>
    public void TryMoveToStep(int stepId)
    {
        if (showed && currentStep < stepId)
        {
            TryDispactStep(stepId);
        }
    }

    public void SetTutorialPassed()
    {
        if (!showed)
        {
            return;
        }

        showed = false;
        awaited = null;
        onPassedTutorial.Dispatch();
        SaveTutorialPassed();
    }

    public void TryToSetTutorialPassed()
    {
        onPassedTutorial.Dispatch();
        SaveTutorialPassed();
    }

    public void TryToSaveTutorialPassed() => SaveTutorialPassed();

    /// <summary>
    /// Gives the floor to the next lesson without saving this one: the lessons of the first battle share one key,
    /// which only the last of them may save.
    /// </summary>
    public void HandOver(TutorialUnit next)
    {
        Withdraw();
        next.CheckCondition();
    }

    /// <summary>Stops showing without saving, as when a lesson around this one moves on.</summary>
    public void Withdraw()
    {
        showed = false;
        awaited = null;
    }

    /// <summary>For a step that waits for the player: once the condition holds, while the lesson shows, the action runs once.</summary>
    public void Await(Func<bool> condition, Action then)
    {
        awaited = condition;
        onAwaited = then;
    }

    public bool IsPassed => ReadWriteDataTutorial.Instance.GetTutorialStatus(TutorialID);

    /// <summary>Saves the lesson as passed when the player is past it, and says whether that was so.</summary>
    protected bool SavesWhenPast(bool isPast)
    {
        // Once saved is enough: the runner asks again four times a second, and each save rewrites the file.
        if (isPast && !IsPassed)
        {
            SaveTutorialPassed();
        }

        return isPast;
    }

    protected static bool IsCampaign => ModeManager.Instance.gameMode == GameMode.CampaignMode;

    protected static bool IsBattleOnMap(int mapID) => GameData.Instance.MapID == mapID;

    protected static int MapUnlocked => ReadWriteDataMap.Instance.GetMapIDUnlocked();

    protected override void OnUpdate()
    {
        if (showed && awaited is { } condition && condition())
        {
            awaited = null;
            onAwaited?.Invoke();
        }
    }

    private void TryDispactStep(int stepId)
    {
        for (int step = stepId; step < steps.Count; step++)
        {
            if (steps[step].OrbixEventsCount > 0)
            {
                currentStep = step;
                awaited = null;
                steps[step].Dispatch();
                return;
            }
        }
    }
}
