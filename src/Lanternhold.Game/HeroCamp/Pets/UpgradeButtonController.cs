/*
 * Sells a hero's pet for gems. The popup passes itself and the hero id to Init, which must run
 * before a click. The click goes through the checks in TryToUnlockPet, and UnlockPet then pays,
 * records the pet and refreshes the popup and the camp.
 */
namespace Lanternhold.HeroCamp.UltimateUpgrade;

/// <summary>Buys the pet of a hero who has reached the top level.</summary>
public sealed class UpgradeButtonController : CampPurchaseButton
{
    private UltimateUpgradePopupController ultimateUpgradePopupController = null!;
    private int heroID;

    public required Label upgradeValue { get; init; }

    public void Init(UltimateUpgradePopupController popup, int heroID)
    {
        (ultimateUpgradePopupController, this.heroID) = (popup, heroID);
        upgradeValue.Text = HeroesLevelGemCalculator.GetGemAmountToUnlockPet(heroID).ToString();
    }

    public override void OnClick()
    {
        base.OnClick();
        TryToUnlockPet();
    }

    /// <summary>
    /// The first check that fails decides the notice, so a player without the hero is told that and
    /// not the price.
    /// </summary>
    public void TryToUnlockPet()
    {
        if (!Heroes.IsHeroOwned(heroID))
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.PetNeedsHero);
        }
        else if (!Heroes.IsReachMaxLevel(heroID))
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.PetNeedsMaxLevel, ReadWriteDataHero.TopLevelAsShown);
        }
        else if (!HeroesLevelGemCalculator.IsEnoughGemToUnlockPet(heroID))
        {
            ShowNotEnoughGems();
        }
        else
        {
            UnlockPet();
        }
    }

    /// <summary>
    /// Checks neither level nor balance itself; TryToUnlockPet has done so.
    /// </summary>
    public void UnlockPet()
    {
        Purse.ChangeGem(-HeroesLevelGemCalculator.GetGemAmountToUnlockPet(heroID), true);
        Heroes.UnlockPet(heroID);
        // Must follow the unlock, because the popup hides this button by reading the unlocked
        // state.
        ultimateUpgradePopupController.UpdateUpgradeButtonState();
        ultimateUpgradePopupController.CastEffectUpgrade();
        Camp.RefreshHeroInformation();
        SendEvent_UnlockPet();
    }

    private void SendEvent_UnlockPet() => Analytics.SendEvent_UnlockPet(
        Heroes.GetHeroOwnedAmount(), Heroes.GetHeroOwnPetAmount(), GameTools.GetPetName(HeroParameter.Instance.GetPetID(heroID)));
}
