/*
 * Takes a battle from its end to the way out. Init stops the battle logic and opens the popup
 * after a delay; Open then tells the quests the result and shows the matching group. A victory
 * also works out the stars, saves them and lights them one by one. From there
 * TryInitEndGameRewardPopup leads either to the chests or to the world map, according to how often
 * the map has been played.
 */
using Lanternhold.Gameplay.EndGame.Reward;

namespace Lanternhold.Gameplay.EndGame;

/// <summary>Closes a campaign battle: shows victory or defeat, awards the stars, and leads on.</summary>
public sealed class EndGamePopupController : GameplayPopupController
{
    public required Node victoryGroup { get; init; }
    public required Node defeatGroup { get; init; }
    public required HeroLevelUp.HeroesLevelUpItemGroupController heroesLevelUpItemGroupController { get; init; }

    public required EndGameRewardPopupController EndGameRewardPopupController { get; init; }

    /// <summary>Hidden after a first victory, whose chests would be lost by it.</summary>
    public required Node restartAfterVictory { get; init; }

    public required Label gemAmountText { get; init; }

    /// <summary>The lives kept, by which the stars were earned.</summary>
    public required Label livesText { get; init; }

    /// <summary>The stage just won, as the level select names it.</summary>
    public required Label mapNameText { get; init; }

    public required IReadOnlyList<Node> listStar { get; init; }
    public float delayTimeToOpen { get; init; } = 0.5f;
    public float delayTImeToInvokeStars { get; init; } = 0.6f;
    public float timeBetweenStars { get; init; } = 0.4f;

    public BattleStatus BattleStatus { get; private set; }
    public int NumberStar { get; private set; }

    private static GameData Battle => GameData.Instance;
    // The count includes this victory.
    private static int PlayCount => ReadWriteDataMap.Instance.GetCurrentPlayCount(Battle.MapID);

    private static GameLogicController Logic => GameplayManager.Instance.gameLogicController;

    public void Init(BattleStatus battleStatus)
    {
        BattleStatus = battleStatus;
        Logic.EndGame();
        BattleAnalytics.SendEvent_EndGame();
        // Open reads BattleStatus only after this delay, so the status has to be stored first.
        CustomInvoke(Open, delayTimeToOpen);
    }

    public override void Open()
    {
        OpenWithScaleAnimation();
        if (BattleStatus == BattleStatus.Victory)
        {
            ReportToQuests(EventTriggerType.WinCampaign);
            Victory();
        }
        else if (BattleStatus == BattleStatus.Defeat)
        {
            // A status that is neither victory nor defeat opens the popup with no report and
            // without showing either group.
            ReportToQuests(EventTriggerType.LoseCampaign);
            Defeat();
        }
    }

    public override void Close()
    {
        base.Close();
        Node.SetActive(false);
    }

    /// <summary>The way on from a victory.</summary>
    public void TryInitEndGameRewardPopup()
    {
        Log.Info($"current map play count = {PlayCount}");
        // A count of 1 is the first victory and opens the chests; from 2 on, the player goes
        // straight to the world map.
        if (PlayCount > 1)
        {
            BattleExit.BehindDoors(this, DoLoad);
        }
        else
        {
            EndGameRewardPopupController.Init();
            victoryGroup.SetActive(false);
        }
    }

    public void DoLoad() => BattleExit.LoadWorldMapAfterResult();

    private static void ReportToQuests(EventTriggerType result) =>
        GameEventCenter.Instance.Trigger(GameEventType.EventCampaign, new EventTriggerData(result, 1, forceSaveProgress: true));

    private void Victory()
    {
        foreach (int heroID in Enumerable.Reverse(Battle.ListHeroesIdsSelected))
        {
            // Each hero taken into the battle gets a report of its own, sent in the reverse of the
            // order of selection.
            var deed = new EventTriggerData(EventTriggerType.UseHeroWinCampaign, heroID, 1, forceSaveProgress: true);
            GameEventCenter.Instance.Trigger(GameEventType.EventUseHero, deed);
        }

        victoryGroup.SetActive(true);
        mapNameText.Text = MapLevel.MapLevelSelectPopupController.NameOf(Battle.MapID);
        restartAfterVictory.SetActive(PlayCount > 1);
        heroesLevelUpItemGroupController.InitData();
        // This sets NumberStar, which the star effect and the victory event below both read, and
        // saves the stars before the progress is backed up.
        CalculatorStarCount();
        Logic.BackUpProgress();
        StartRoutine(PlayStarsEffect());
        DisplayGem();
        livesText.Text = $"{Battle.CurrentHealth}/{Battle.TotalHealth}";
        BattleAnalytics.SendEventEndGame_Victory(NumberStar);
    }

    private void Defeat() => defeatGroup.SetActive(true);

    private void CalculatorStarCount()
    {
        // Multiplying before the whole-number division keeps the fraction: 17 of 20 lives give
        // 1700 / 20 = 85, where 17 / 20 would give 0. The check for zero avoids a division by
        // zero.
        int percent = Battle.TotalHealth == 0 ? 0 : Battle.CurrentHealth * 100 / Battle.TotalHealth;
        NumberStar = StarParameter.Instance.GetStar(percent);
        Log.Info($"number star = {NumberStar}");
        ReadWriteDataMap.Instance.SaveStarEarned(Battle.MapID, NumberStar);
    }

    private IEnumerator<Wait> PlayStarsEffect()
    {
        // With the default times, three stars light up about 0.6, 1.0 and 1.4 seconds after the
        // start.
        yield return Wait.Seconds(delayTImeToInvokeStars);
        // NumberStar must not exceed the number of nodes in listStar, or the index runs out of
        // range.
        for (int star = 0; star < NumberStar; star++)
        {
            listStar[star].SetActive(true);
            yield return Wait.Seconds(timeBetweenStars);
        }
    }

    private void DisplayGem() => gemAmountText.Text = Battle.GetActuallyGemAmount().ToString();
}
