namespace Lanternhold.GiftcodeSystem;

/// <summary>The world map's gift-code button; codes are checked online, so it opens the popup only with a connection.</summary>
public sealed class GiftCodeButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        if (StaticMethod.IsInternetConnectionAvailable())
        {
            WorldMap.UIRootController.Instance.giftCodePopupController.Init();
        }
        else
        {
            RewardNotices.Show(NoticeId.GiftCodeOffline);
        }
    }
}
