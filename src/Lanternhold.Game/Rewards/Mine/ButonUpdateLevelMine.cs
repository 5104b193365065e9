namespace Lanternhold.Rewards;

/// <summary>The world map's button of the mine's offer: it opens the offer again while its window runs.</summary>
public sealed class ButonUpdateLevelMine : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        if (!MineState.IsUnlocked)
        {
            RewardNotices.ShowLocked(MineState.FirstMapID);
        }
        else if (!StaticMethod.IsInternetConnectionAvailable())
        {
            RewardNotices.Show(NoticeId.NeedsInternet);
        }
        else
        {
            WorldMap.UIRootController.Instance.upgradeLevelMine.OpenPanelUpdate();
        }
    }
}
