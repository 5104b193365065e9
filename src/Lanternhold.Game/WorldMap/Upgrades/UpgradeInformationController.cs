namespace Lanternhold.Upgrade;

/// <summary>Says what a tier gives and what it costs.</summary>
public sealed class UpgradeInformationController : Component
{
    public required Image upgradeTierIcon { get; init; }

    /// <summary>The star price, shown while the tier is still to buy.</summary>
    public required Node price { get; init; }

    public required Label starRequire { get; init; }

    /// <summary>Says that the tier is bought, in the price's place.</summary>
    public required Node owned { get; init; }

    public required Label upgradeTierTitle { get; init; }

    public required Label upgradeTierDescription { get; init; }

    public void InitData(Sprite? icon, int tier, int upgradeID, int towerID)
    {
        var store = ReadWriteDataGlobalUpgrade.Instance;
        var texts = GlobalUpgradeDescription.Instance;
        upgradeTierIcon.Sprite = icon;
        starRequire.Text = store.GetStarRequireForUpgrade(towerID, tier).ToString();
        bool isBought = tier <= store.GetCurrentUpgradeLevel(towerID);
        price.SetActive(!isBought);
        owned.SetActive(isBought);
        upgradeTierTitle.Text = texts.GetTitle(upgradeID);
        upgradeTierDescription.Text =
            NoticeText.Format(string.Format(texts.GetDescription(upgradeID), store.GetUpgradeValue(upgradeID, towerID)));
    }
}
