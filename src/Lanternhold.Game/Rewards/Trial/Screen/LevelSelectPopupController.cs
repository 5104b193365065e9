namespace Lanternhold.DailyTrial;

/// <summary>Today's trial before it is fought: its heroes, the items it lends, its three missions and the way in.</summary>
public sealed class LevelSelectPopupController : GameplayPopupController
{
    public required DailyTab inputHero { get; init; }

    public required MissionGroupController missionGroupController { get; init; }

    public required Label title { get; init; }

    public Node? offerButton { get; init; }

    public int currentDay { get; private set; }

    public void Init()
    {
        currentDay = ReadWriteDataDailyTrial.Instance.GetCurrentDayIndex();
        title.Text = DailyTrialParameter.Instance.GetTitle(currentDay);
        OpenWithScaleAnimation();
        inputHero.day = currentDay;
        inputHero.Init();
        missionGroupController.InitAllMissionsState();
        offerButton?.SetActive(false);
    }
}
