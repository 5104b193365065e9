/*
 * Types gift codes into the popup on the world map and checks what they pay and what is remembered
 * as used. Two kinds are covered: the game's own code, whose use is kept in Prefs, and a
 * gem-and-hero code published through remote settings, whose last use is kept in the remote
 * setting data. The constructor reaches the map, Send types and confirms one code, and Holdings
 * gives the difference.
 */
using System.Text.Json.Nodes;

namespace Lanternhold.Tests;

public sealed class GiftCodeTests : WorldMapTest
{
    private const string OurCode = "Ltx83";

    /// <summary>The shipped remote settings switch runes on, which the gem-and-hero code then grants too.</summary>
    private const string Runes = " Common+4 Uncommon+4 Rare+4 Epic+4 Legendary+4";

    public GiftCodeTests()
    {
        Campaign.Reach(1);
        Arrive();
    }

    [Fact]
    public void OneOfOurCodesTypedExactlyPaysOnceOnThisDevice()
    {
        // This snapshot covers both attempts, so anything paid for the code with a trailing space
        // would spoil the gain expected below.
        var before = new Holdings();
        Send(OurCode + " ");
        Assert.Equal("This gift code is not valid or has already been used.", Game.Read("Notice/Message"));
        Back();

        Send(OurCode);
        Assert.Equal("gems+50 item0+5 item1+5 item2+5 item3+5", before.Gains());
        // One entry for the gems and one for each of the four items make five.
        Assert.Equal(5, LifetimeCanvas.Instance.RewardPopupController.Node.GetAllInChildren<GeneralItem>().Count);
        Game.Restart();
        Arrive();
        // A fresh snapshot after the restart, so only the repeated code is measured. The key must
        // still hold the code a single time, with nothing added by the repeat.
        before = new Holdings();
        Send(OurCode);
        Assert.Equal(("", OurCode), (before.Gains(), Prefs.GetString(GiftcodeSystem.GiftCodeManager.CollectedKey)));
    }

    /// <summary>
    /// A code that is switched off or lacks hero_id pays nothing and stays unused. With hero_id 2
    /// the gems and runes come without a hero, and the code is still used up. The last row types
    /// our own code: its gems follow the published 300 instead of the usual 50, while DAWN stays
    /// unused.
    /// </summary>
    [Theory]
    [InlineData("""{ "giftcode": "DAWN", "gem": 300, "hero_id": 7, "gift_enabled": true }""", "DAWN", "hero7+1 gems+300" + Runes)]
    [InlineData("""{ "giftcode": "DAWN", "gem": 300, "hero_id": 2, "gift_enabled": true }""", "DAWN", "gems+300" + Runes)]
    [InlineData("""{ "giftcode": "DAWN", "gem": 300, "hero_id": 7, "gift_enabled": false }""", "DAWN", "")]
    [InlineData("""{ "giftcode": "DAWN", "gem": 300, "gift_enabled": true }""", "DAWN", "")]
    [InlineData("""{ "giftcode": "DAWN", "gem": 300, "hero_id": 7, "gift_enabled": true }""", OurCode, "gems+300 item0+5 item1+5 item2+5 item3+5")]
    public void ThePublishedGemAndHeroCodePaysOnceAndAMalformedOneIsNotUsedUp(string published, string typed, string paid)
    {
        Game.Providers.RemoteConfig.Overrides["giftcode_gem_hero"] = JsonNode.Parse(published);
        var before = new Holdings();
        Send(typed);
        Assert.Equal(paid, before.Gains());
        string used = paid == "" || typed != "DAWN" ? "" : "DAWN";
        Assert.Equal(used, ApplicationEntry.Instance.ReadWriteRemoteSettingData.Get_GiftCodeGemHeroLast());
    }

    /// <summary>
    /// The connection is checked twice, when the popup opens and when the code is confirmed. A
    /// failure at the second check keeps LANTERN in the field, while Cancel clears it.
    /// </summary>
    [Fact]
    public void CodesNeedAConnectionAndKeepWhatWasTyped()
    {
        Game.Providers.Reachability.IsReachable = false;
        Choose("GiftCode");
        Assert.Equal("Gift codes need an internet connection.", Game.Read("Notice/Message"));
        Back();

        Game.Providers.Reachability.IsReachable = true;
        Choose("GiftCode");
        Game.Type("LANTERN");
        Game.Providers.Reachability.IsReachable = false;
        Choose("Confirm");
        Assert.StartsWith("There is no internet connection.", Game.Read("Notice/Message"));
        Choose("Notice/Close");
        Assert.Equal("LANTERN", Game.Read("GiftCodePopup/Code"));
        Choose("Cancel");
        // The connection has to be back before the popup is opened again, or only the notice would
        // come up.
        Game.Providers.Reachability.IsReachable = true;
        Choose("GiftCode");
        Assert.Equal("", Game.Read("GiftCodePopup/Code"));
    }

    private void Send(string code)
    {
        Choose("GiftCode");
        Game.Type(code);
        Choose("Confirm");
    }
}
