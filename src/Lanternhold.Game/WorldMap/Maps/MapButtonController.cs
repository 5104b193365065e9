using Lanternhold.MapLevel;

namespace Lanternhold.WorldMap;

/// <summary>One campaign map on the world map: locked, or open under the flag of the hardest level won there.</summary>
public sealed class MapButtonController : ButtonController
{
    public required int mapID { get; init; }

    public required int themeID { get; init; }

    public required StarGroupController starGroupController { get; init; }

    /// <summary>By battle level. The first also flies over a map that is not won yet.</summary>
    public required IReadOnlyList<Node> listFlagObject { get; init; }

    public required Node lockObject { get; init; }

    /// <summary>The map cannot be played in this version; a tap says so.</summary>
    public bool lockMap { get; set; }

    private Button button => field ??= Node.Require<Button>();

    public override void OnClick()
    {
        base.OnClick();
        if (lockMap)
        {
            string notice = NotificationDescription.Instance.GetNotiContent(NoticeId.ComingSoon);
            LifetimeCanvas.Instance.NotifyPopupController.Init(notice, "OK", null, null);
            return;
        }

        MiddleDelivery.Instance.MapIDSelected = mapID;
        ReadWriteDataTheme.Instance.SaveLastThemePlayed(themeID);
        UIRootController.Instance.mapLevelSelectPopupController.Init(mapID);
    }

    public void ViewLock()
    {
        button.Enabled = false;
        HideAllFlags();
        ShowLockFlag();
    }

    public void ViewUnLock()
    {
        HideAllFlags();
        ShowFlag((int)HardestLevelWon());
        button.Enabled = true;
    }

    public void HideAllFlags()
    {
        lockObject.SetActive(false);
        foreach (var flag in listFlagObject)
        {
            flag.SetActive(false);
        }
    }

    public void ShowLockFlag() => lockObject.SetActive(true);

    public void ShowFlag(int flagID) => listFlagObject[flagID].SetActive(true);

    public void EnableElite() => Node.SetActive(true);

    public void DisableElite() => Node.SetActive(false);

    protected override void OnStarted() => starGroupController.DisplayStarGroup(ReadWriteDataMap.Instance.GetStarEarnedByMap(mapID));

    private BattleLevel HardestLevelWon()
    {
        // A restored save has the levels' own records but not the map's summary of them, so those are asked first.
        var maps = ReadWriteDataMap.Instance;
        if (maps.GetModeActive(mapID, (int)BattleLevel.Normal) > 0)
        {
            return maps.GetModeActive(mapID, (int)BattleLevel.Hard) > 0 ? BattleLevel.Hard : BattleLevel.Normal;
        }

        return (BattleLevel)Math.Clamp(maps.GetMapModeResult(mapID) - 1, 0, (int)BattleLevel.Hard);
    }
}
