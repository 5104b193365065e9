/*
 * Plays the upgrade screen by clicking as a player would, and checks what a tier offers, costs and
 * looks like, and what a purchase does to the next battle. Campaign grants the stars while the
 * screen is closed; Arrive then leads to the world map, and Choose opens the screen, picks tiers
 * and buys. BuildArcher starts a battle of its own to read a tower's price and range, so a test
 * has to Arrive again after it before choosing tiers.
 */
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

public sealed class UpgradeTreeTests : WorldMapTest
{
    [Fact]
    public void StarsBuyUpgradesThatChangeTheNextBattleAndResetRefundsThem()
    {
        Campaign.Reach(2);
        var plain = BuildArcher();
        Arrive();
        Choose("Upgrades", "Tier0_0", "BuyUpgrade", "Tier0_1", "BuyUpgrade");
        // Tier0_0 costs 1 star and Tier0_1 costs 2, so 3 of the 6 stay free.
        Assert.Equal("3/6", Game.Read("FreeStars"));

        Game.Restart();
        var upgraded = BuildArcher();
        // Multiplying before dividing keeps the 10% discount in whole numbers: a price of 75 would
        // give 675 / 10 = 67, whereas 9 / 10 alone is 0.
        Assert.Equal((plain.Price * 9 / 10, plain.Range + 12), upgraded);

        Arrive();
        Choose("Upgrades");
        Assert.True(Game.IsShown("Tier0_1/Owned"));
        Choose("ResetUpgrades");
        Assert.Equal("6/6", Game.Read("FreeStars"));
        Assert.False(Game.IsShown("Owned"));
        Assert.Equal(plain, BuildArcher());
    }

    [Fact]
    public void OnlyTheNextTierIsOnOfferAndOnlyWhileTheStarsLast()
    {
        Campaign.Reach(1, stars: 2);
        Arrive();
        Choose("Upgrades", "Tier1_1");
        Assert.Equal(("Soldiers gain 10% armour.", "2"), (Game.Read("TierDescription"), Game.Read("TierPrice")));
        Assert.False(Game.IsShown("BuyUpgrade"));

        // Tier1_0 takes 1 of the 2 stars. Tier1_1 is then next in line and on offer, but its price
        // of 2 is more than the star left, so its button is grey and cannot be clicked.
        Choose("Tier1_0", "BuyUpgrade");
        Assert.False(Game.IsShown("BuyUpgrade"));
        Choose("Tier1_1");
        Assert.True(Game.IsShown("BuyUpgrade"));
        Assert.False(Game.CanClick("BuyUpgrade"));
        Assert.Equal((1f, 0f, 1f, 1f), (GreyOf("Tier1_1"), GreyOf("Tier2_0"), GreyOf("BuyUpgrade"), CaptionGreyOf("BuyUpgrade")));

        Back();
        // Winning the same map with 3 stars raises its 2 instead of adding to them, so 2 of 3 are
        // now free, exactly the price of Tier1_1.
        Campaign.Win(0, stars: 3);
        Choose("Upgrades", "Tier1_1");
        Assert.Equal((0f, 0f), (GreyOf("BuyUpgrade"), CaptionGreyOf("BuyUpgrade")));
        Choose("BuyUpgrade");
        Assert.Equal(("0/3", 1f), (Game.Read("FreeStars"), GreyOf("Tier2_0")));
    }

    [Fact]
    public void ABoughtTierShowsItselfOwnedInPlaceOfItsPrice()
    {
        Campaign.Reach(2);
        Arrive();
        Choose("Upgrades", "Tier0_0", "BuyUpgrade");
        Assert.Equal(("Owned", false), (Game.Read("TierOwned"), Game.IsShown("TierPrice")));
        Assert.Equal((false, true), (Game.IsShown("Tier0_0/Price"), Game.IsShown("Tier0_0/Owned")));

        Choose("Tier0_1");
        Assert.Equal(("2", false), (Game.Read("TierPrice"), Game.IsShown("TierOwned")));
        Assert.True(Game.IsShown("Tier0_1/Price"));

        Back();
        Choose("Upgrades", "Tier0_0");
        Assert.True(Game.IsShown("TierOwned") && !Game.IsShown("TierPrice") && !Game.IsShown("BuyUpgrade"));
    }

    /// <summary>The chosen tier's rim lies under its button, so the star price on the button's edge stays in sight.</summary>
    [Fact]
    public void TheChosenTiersRimLeavesItsPriceInSight()
    {
        Campaign.Reach(1);
        Arrive();
        Choose("Upgrades");
        foreach (string tier in (string[])["Tier1_3", "Tier1_4", "Tier1_0", "Tier3_2"])
        {
            Choose(tier);
            var (rim, button) = (Game.NodeAt("Selected"), Game.NodeAt(tier));
            Assert.True(rim.ActiveInHierarchy && rim.Parent == button.Parent && rim.SiblingIndex == button.SiblingIndex - 1, $"The rim of {tier} is drawn over it.");
        }
    }

    private float GreyOf(string tier) => Game.NodeAt(tier).Require<Image>().Grey;

    /// <summary>How grey a button's caption is drawn, outline and all.</summary>
    private float CaptionGreyOf(string button) => Game.NodeAt(button).GetInChildren<Label>()!.Grey;

    private (int Price, int Range) BuildArcher()
    {
        Game.StartBattle(1);
        Game.Wait(1.5f);
        // Gold is read just before the order, so that the difference afterwards is the tower's
        // price.
        int gold = GameData.Instance.Money;
        Game.Order(0, "Archer");
        return (gold - GameData.Instance.Money, (int)Game.TowerOn(0)!.OriginalParameter.attackRangeMax);
    }
}
