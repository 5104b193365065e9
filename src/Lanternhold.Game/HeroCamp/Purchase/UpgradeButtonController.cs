/*
 * Sells levels for the hero chosen in the camp. The group controller sets the look through
 * SetNormal or SetMaxLevel and passes in the price text. A click checks level and balance, and
 * LevelUpHero then reports, pays, raises the level and refreshes the display, in that order.
 */
namespace Lanternhold.HeroCamp;

/// <summary>Buys the chosen hero's next level with gems.</summary>
public sealed class UpgradeButtonController : CampPurchaseButton
{
    public required Label statusText { get; init; }

    public required Label maxLevelText { get; init; }

    public required Label upgradePriceText { get; init; }

    public required Node miniGem { get; init; }

    public required Sprite normalSprite { get; init; }

    public required Sprite maxLevelsprite { get; init; }

    public required Button button { get; init; }

    public required Image imageButton { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        // Tested first because IsEnoughGemToUpgrade is also false at the top level, which would
        // bring up the message about missing gems.
        if (Heroes.IsReachMaxLevel(currentHeroID))
        {
            Log.Info("Không thể nâng cấp thêm");
        }
        else if (HeroesLevelGemCalculator.IsEnoughGemToUpgrade(currentHeroID))
        {
            LevelUpHero();
        }
        else
        {
            ShowNotEnoughGems();
        }
    }

    public void LevelUpHero()
    {
        // Taken once before the level rises, since the price depends on the experience still
        // missing. The event and the payment then use the same number.
        int price = HeroesLevelGemCalculator.GetGemAmountToLevelUp(currentHeroID);
        SendEventUpgradeHeroLevel(price);
        Purse.ChangeGem(-price, true);
        Heroes.LevelUp(currentHeroID);
        Camp.HeroLevelInformation.DisplayLevelUpHero();
        UISoundManager.Instance.PlayUpgradeSuccess();
        Heroes.OnLevelChange(true);
    }

    public void InitUpgradePrice(int price) => upgradePriceText.Text = price.ToString();

    public void SetMaxLevel()
    {
        SetLook(canRise: false);
        maxLevelText.Text = NoticeText.Of(NoticeId.MaxLevel);
    }

    public void SetNormal()
    {
        SetLook(canRise: true);
        statusText.Text = NoticeText.Of(NoticeId.LevelUp);
    }

    private static void SendEventUpgradeHeroLevel(int price)
    {
        int gems = Purse.GetCurrentGem();
        // The stored level counts from zero, so a stored 4 is shown as 5 and the level being
        // bought as 6.
        int nextLevelAsShown = Heroes.GetCurrentHeroLevel(currentHeroID) + 2;
        Analytics.SendEvent_UpgradeHeroLevel(HeroName, gems, gems - price, nextLevelAsShown, MapsOpen, Heroes.GetHeroOwnedAmount());
    }

    /// <summary>
    /// Sets each part for both cases, so either look can follow the other without leftovers.
    /// </summary>
    private void SetLook(bool canRise)
    {
        button.Interactable = canRise;
        imageButton.Sprite = canRise ? normalSprite : maxLevelsprite;
        upgradePriceText.Node.SetActive(canRise);
        statusText.Node.SetActive(canRise);
        miniGem.SetActive(canRise);
        maxLevelText.Node.SetActive(!canRise);
    }
}
