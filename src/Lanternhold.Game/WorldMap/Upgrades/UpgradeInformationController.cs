namespace Lanternhold.Upgrade;

/// <summary>Says what a tier gives and what it costs.</summary>
public sealed class UpgradeInformationController : Component
{
    public required Image upgradeTierIcon { get; init; }

    public required Label starRequire { get; init; }

    public required Label upgradeTierTitle { get; init; }

    public required Label upgradeTierDescription { get; init; }

    public void InitData(Sprite? icon, int tier, int upgradeID, int towerID)
    {
        var store = ReadWriteDataGlobalUpgrade.Instance;
        var texts = GlobalUpgradeDescription.Instance;
        upgradeTierIcon.Sprite = icon;
        starRequire.Text = store.GetStarRequireForUpgrade(towerID, tier).ToString();
        upgradeTierTitle.Text = texts.GetTitle(upgradeID);
        upgradeTierDescription.Text =
            NoticeText.Format(string.Format(texts.GetDescription(upgradeID), store.GetUpgradeValue(upgradeID, towerID)));
    }
}
