namespace Lanternhold.LinkGame;

/// <summary>Offers gems for a look at our other game, and pays them once. Its taps are wired in the scene, and are silent.</summary>
public sealed class LinkGameButtonController : ButtonController
{
    public int rewardValue { get; init; }

    public static bool IsClaimed => ReadWriteDataOffers.Instance.IsOfferProcessed(ReadWriteDataOffers.KEY_INSTALL_YUVO);

    public override void OnClick() { }

    public void InitPopupLink()
    {
        var popup = WorldMap.UIRootController.Instance.linkGamePopupController;
        popup.Init();
        popup.ShowVariant(withGems: !IsClaimed);
    }

    public void ClaimReward()
    {
        if (IsClaimed)
        {
            return;
        }

        ReadWriteDataPlayerCurrency.Instance.ChangeGem(rewardValue, true);
        LifetimeCanvas.Instance.RewardPopupController.Init([new RewardItem(RewardType.Gem, rewardValue, isDisplayQuantity: true)]);
        ReadWriteDataOffers.Instance.SetOfferStatus(ReadWriteDataOffers.KEY_INSTALL_YUVO, true);
        WorldMap.UIRootController.Instance.RefrestLinkGameButtonStatus();
    }
}
