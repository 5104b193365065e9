namespace Lanternhold.Upgrade;

/// <summary>One tier of the upgrade tree: bought, within reach, or grey.</summary>
public sealed class TierUpgradeController : ButtonController
{
    public required int towerID { get; init; }

    public required int tierID { get; init; }

    public required int upgradeAbilityID { get; init; }

    public required Image image { get; init; }

    /// <summary>The disc behind the icon, which greys with it.</summary>
    public required Image ground { get; init; }

    /// <summary>The plate of the star price, which gives way to the tick once the tier is bought.</summary>
    public required Node price { get; init; }

    public required Label starRequire { get; init; }

    public required Node upgradedImage { get; init; }

    public required Node upgradedLine { get; init; }

    public int Price => ReadWriteDataGlobalUpgrade.Instance.GetStarRequireForUpgrade(towerID, tierID);

    public override void OnClick()
    {
        base.OnClick();
        UpgradePopupController.Instance.Select(this);
    }

    public void Describe() =>
        UpgradePopupController.Instance.upgradeInformationController.InitData(image.Sprite, tierID, upgradeAbilityID, towerID);

    public void ViewUpgraded() => View(isGrey: false, isBought: true);

    public void ViewCanUpgrade() => View(isGrey: false, isBought: false);

    public void ViewCannotUpgrade() => View(isGrey: true, isBought: false);

    private void View(bool isGrey, bool isBought)
    {
        image.Grey = ground.Grey = isGrey ? 1f : 0f;
        starRequire.Text = Price.ToString();
        price.SetActive(!isBought);
        upgradedImage.SetActive(isBought);
        upgradedLine.SetActive(isBought);
    }
}
