/*
 * Plays the daily reward's first day through its popups and checks the purse, the item count and
 * the marks on the calendar. Arrive brings a new session to the world map, and the claims then go
 * by the plain button, by a whole video or by a video closed early. The rune test calls the grant
 * directly.
 */
using Lanternhold.DailyReward;

namespace Lanternhold.Tests;

public sealed class CalendarTests
{
    private const string Reward = "DailyRewardPopup(Clone)/Content/Reward";
    private const string Calendar = "DailyRewardPopup(Clone)/Content/Calendar";

    private static ReadWriteDataDailyReward Days => ReadWriteDataDailyReward.Instance;

    private static ReadWriteDataPlayerCurrency Purse => ReadWriteDataPlayerCurrency.Instance;

    private static int Freezing => ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(PowerUpId.Freezing);

    [Fact]
    public void A_plain_claim_pays_the_reward_alone_and_leaves_the_calendar_showing()
    {
        using var game = Arrive(new GameSession());
        var (gems, freezing) = (Purse.GetCurrentGem(), Freezing);
        game.ClickWhenReady("DailyReward");
        game.ClickWhenReady(Reward + "/Window/Buttons/Claim");
        // A second press on the same button must not pay again; the total below allows for one
        // reward of 20 gems.
        game.Click(Reward + "/Window/Buttons/Claim");
        game.Wait(1f);

        Assert.Equal((gems + 20, freezing), (Purse.GetCurrentGem(), Freezing));
        Assert.True(game.IsShown(Calendar + "/Window/Body/Days/Day0/Received"));
        Assert.False(game.IsShown(Calendar + "/Window/Body/Days/Day1/Received"));
        Assert.False(Days.IsReceivedBonus(0));

        game.Click(Calendar + "/Window/Close");
        game.Wait(1f);
        game.ClickWhenReady("DailyReward");
        game.Wait(1f);
        // Opened again on the same day, the popup goes straight to the calendar and offers no
        // reward.
        Assert.Equal((true, false), (game.IsShown(Calendar), game.IsShown(Reward)));
    }

    [Fact]
    public void A_watched_video_adds_the_bonus_once()
    {
        using var game = Arrive(new GameSession());
        // The button for both prizes depends on a video, so the test waits until one is on offer.
        game.Until(() => PlatformSpecificServicesProvider.Services.Ad.IsOfferVideoAvailable);
        var (gems, freezing) = (Purse.GetCurrentGem(), Freezing);
        game.ClickWhenReady("DailyReward");
        game.ClickWhenReady(Reward + "/Window/Buttons/ClaimBoth");
        game.ClickWhenReady("DailyRewardPopup(Clone)/Content/Bonus/Window/Buttons/ClaimBonus", timeout: 10);
        game.Wait(1f);

        Assert.Equal((gems + 20, freezing + 1), (Purse.GetCurrentGem(), Freezing));
        Assert.True(Days.IsReceivedBonus(0));
        Assert.True(game.IsShown(Calendar));
    }

    [Fact]
    public void A_video_closed_early_keeps_the_reward_and_loses_the_bonus()
    {
        using var game = Arrive(new GameSession());
        game.Until(() => PlatformSpecificServicesProvider.Services.Ad.IsOfferVideoAvailable);
        int gems = Purse.GetCurrentGem();
        game.ClickWhenReady("DailyReward");
        game.ClickWhenReady(Reward + "/Window/Buttons/ClaimBoth");
        game.Wait(1f);
        game.Click("Advert/Frame/Close");
        game.Wait(1f);
        // The gems are already paid although the video was cut short, and the reward window is
        // still open.
        Assert.Equal((gems + 20, true), (Purse.GetCurrentGem(), game.IsShown(Reward)));

        game.Click(Reward + "/Window/Close");
        game.Wait(1f);
        game.ClickWhenReady("DailyReward");
        game.Wait(1f);
        // Coming back shows the calendar with the gems unchanged, so the day counts as claimed.
        Assert.Equal((true, gems + 20), (game.IsShown(Calendar), Purse.GetCurrentGem()));
    }

    /// <summary>
    /// Kind 7 gives the same rune as kind 1.
    /// </summary>
    [Theory]
    [InlineData(1, Rarity.Common, ItemType.Shoes)]
    [InlineData(2, Rarity.Uncommon, ItemType.Armor)]
    [InlineData(3, Rarity.Rare, ItemType.Helmet)]
    [InlineData(7, Rarity.Common, ItemType.Shoes)]
    public void A_rune_day_grants_the_rune_of_its_kind(int kind, Rarity rarity, ItemType type)
    {
        using var game = Arrive(new GameSession());
        var bag = ReadDataRune.Instance.InventoryData.inventoryData;
        int before = bag.Count;
        CalendarGrant.Reward(RewardType.Rune, kind, 1);
        Assert.Equal(before + 1, bag.Count);
        // The new rune is added at the end of the bag.
        Assert.Equal((rarity, type), (bag[^1].info.baseStat.rarity, bag[^1].info.baseStat.type));
    }

    /// <summary>
    /// The session is made before this runs, and the same one is returned, so the caller's using
    /// disposes of it.
    /// </summary>
    private static GameSession Arrive(GameSession game)
    {
        Campaign.Reach(3);
        game.GoTo(SceneName.WorldMap);
        game.Wait(1f);
        return game;
    }
}
