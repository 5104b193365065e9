/*
 * Wins a battle and follows it to the chest screen, then compares what the screen shows with the
 * player's stored data, the keys, the preview and the offer of more keys. The tests that open
 * chests go the same way: continue from the victory, wait until the chests can be opened, let the
 * board settle, open all and wait until every turn is used. The helpers at the end read the live
 * scene on each call, so a result kept in a variable does not follow later changes.
 */
using Lanternhold.Gameplay.EndGame.Reward;

namespace Lanternhold.Tests.Battle;

/// <summary>The chests that a first victory opens: what they show is what the player keeps.</summary>
public sealed class LuckyChestTests() : InBattle(mapId: 0)
{
    [Fact]
    public void A_first_victory_opens_the_chests_and_every_prize_shown_is_kept_after_a_restart()
    {
        Game.WinBattle();
        Game.ClickWhenReady("Victory/Continue");
        Game.Until(() => Game.CanClick("LuckyChest/OpenAll"));
        Game.Wait(1f); // the board swings open
        // Read after the victory, so the comparison at the end counts only the gems that come
        // later.
        int gemsBefore = ReadWriteDataPlayerCurrency.Instance.GetCurrentGem();
        // Makes sure the hero is new, so that owning it at the end must come from the chests.
        Assert.False(ReadWriteDataHero.Instance.IsHeroOwned(HeroId.Stormbow));

        Game.Click("LuckyChest/OpenAll");
        Game.Until(() => Opened().Count == VideoPlayerManager.ChestTurns);
        Game.Wait(2f);
        var shown = Opened();
        // Only prizes with the gem picture are added up, since other amounts may not be numbers:
        // gems of 20 and 30 beside a hero make 50. A chest without a sprite is passed over.
        int gemsShown = shown.Where(chest => chest.rewardImage.Sprite?.Name.EndsWith("lucky_item_gem") == true)
            .Sum(chest => int.Parse(chest.rewardValueText.Text));

        Game.ClickWhenReady("LuckyChest/Continue");
        Game.Until(() => Scenes.CurrentName == GameApplication.WorldMapSceneName);

        // Restarted before the reading, so the prizes must have been saved.
        Game.Restart();
        Assert.Equal(gemsBefore + gemsShown, ReadWriteDataPlayerCurrency.Instance.GetCurrentGem());
        Assert.True(ReadWriteDataHero.Instance.IsHeroOwned(HeroId.Stormbow));
    }

    [Fact]
    public void Each_key_is_lit_until_it_is_spent()
    {
        Game.WinBattle();
        Game.ClickWhenReady("Victory/Continue");
        Game.Until(() => Game.CanClick("LuckyChest/OpenAll"));
        Game.Wait(1f);
        Assert.Equal([true, true, true], LitKeys());

        Game.Click("LuckyChest/OpenAll");
        Game.Until(() => Opened().Count == VideoPlayerManager.ChestTurns);
        Assert.Equal([false, false, false], LitKeys());
    }

    [Fact]
    public void The_preview_shows_what_the_chests_give_and_the_free_offer_shows_no_price_and_two_different_ways()
    {
        Game.WinBattle();
        Game.ClickWhenReady("Victory/Continue");
        Game.Until(() => Game.CanClick("LuckyChest/OpenAll"));
        Game.Wait(1f);
        // Pictures and amounts are paired by their place in the two lists, and slots whose parent
        // is hidden are left out.
        var preview = Find.All<PreviewRewardGroupController>().Single();
        var previewed = preview.listItem.Zip(preview.listItemQuantity)
            .Where(slot => slot.First.Node.Parent!.ActiveInHierarchy)
            .Select(slot => Shown(slot.First, slot.Second)).ToList();

        Game.Click("LuckyChest/OpenAll");
        Game.Until(() => Opened().Count == VideoPlayerManager.ChestTurns);
        Game.Wait(2f);
        // Goes one way only: each opened prize must have been previewed, but the preview may show
        // more than was won.
        Assert.All(Opened(), chest => Assert.Contains(Shown(chest.rewardImage, chest.rewardValueText), previewed));

        var pay = Find.All<ChestOfferController>().Single();
        Assert.True(pay.Node.ActiveInHierarchy);
        Assert.Equal(NoticeText.Of(NoticeId.Free), pay.gemAmountToBuyText.Text);
        Assert.False(pay.imageButtonBuyGem.ActiveInHierarchy);
        Assert.True(Game.CanClick("LuckyChest/Video"));
        Assert.NotEqual(Game.Read("LuckyChest/Pay"), Game.Read("LuckyChest/Video"));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Config.LANGUAGE_KEY_FRENCH)]
    [InlineData(Config.LANGUAGE_KEY_SPANISH)]
    [InlineData(Config.LANGUAGE_KEY_POLISH)]
    [InlineData(Config.LANGUAGE_KEY_RUSSIAN)]
    [InlineData(Config.LANGUAGE_KEY_GERMAN)]
    public void The_offer_of_more_keys_keeps_the_captions_of_its_two_ways_at_full_size(string language)
    {
        // The game starts again in the language, and so does the battle.
        Config.Instance.LanguageID = language;
        Game.Restart();
        Game.StartBattle(mapId: 0);
        // The battle must have finished loading before it can be won.
        Game.Until(() => !Loading.Instance.IsLoading);
        Game.WinBattle();
        Game.ClickWhenReady("Victory/Continue");
        Game.Until(() => Game.CanClick("LuckyChest/OpenAll"));
        Game.Wait(1f);
        Game.Click("LuckyChest/OpenAll");
        Game.Until(() => Opened().Count == VideoPlayerManager.ChestTurns);
        Game.Wait(2f);

        var captions = new[] { "LuckyChest/Video", "LuckyChest/Pay" }.Select(path => Game.NodeAt(path).GetInChildren<Label>()!);
        // A label drawn below the size of its style was shrunk to fit. Comparing with an empty
        // list makes a failure name each such caption and its size.
        Assert.Equal([], captions.Where(label => label.ShownSize < label.Style.Size).Select(label => $"\"{label.PlainText}\" at {label.ShownSize}"));
    }

    /// <summary>
    /// Makes a key of picture and amount, such as "lucky_item_gem 50". A hidden amount counts as
    /// blank, so old text in it cannot spoil a match.
    /// </summary>
    private static string Shown(Image picture, Label amount) =>
        $"{picture.Sprite?.Name} {(amount.Node.ActiveInHierarchy ? amount.Text : "")}";

    /// <summary>
    /// A key is lit when its colour is plain white; the answers keep the order of the list.
    /// </summary>
    private static bool[] LitKeys() =>
        [.. Find.All<UnlockCountGroupController>().Single().listCountObject.Select(key => key.Color == Color.White)];

    private static List<ChestItem> Opened() => [.. Find.All<ChestItem>().Where(chest => chest.IsOpened)];

    [Fact]
    public void A_victory_on_a_map_won_before_opens_no_chest()
    {
        // The count is raised before the win, so this victory is not the map's first.
        ReadWriteDataMap.Instance.IncreaseMapPlaycount(0);
        Game.WinBattle();
        Game.ClickWhenReady("Victory/Continue");
        // Arriving here is the check: a chest screen would wait for its own Continue, which
        // nothing clicks.
        Game.Until(() => Scenes.CurrentName == GameApplication.WorldMapSceneName);
    }
}
