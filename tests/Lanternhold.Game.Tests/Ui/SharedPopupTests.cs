/*
 * Exercises the popups of the one LifetimeCanvas, reached through Shared: notice, toast, reward
 * list, busy overlay and rating prompt. Because the same popup objects serve again and again,
 * several tests use one twice and check that the second use inherits nothing from the first.
 * Results are read from the screen, from the journal that the callbacks write to, or from
 * Game.OpenedLinks. The rating tests all go through AskForRating, which must set the chance and
 * the stars before it asks for the prompt.
 */
namespace Lanternhold.Tests;

public sealed class SharedPopupTests : UiTest
{
    [Theory]
    [InlineData(SceneName.MainMenu)]
    [InlineData(SceneName.WorldMap)]
    [InlineData(SceneName.Gameplay)]
    public void ANoticeConfirmsThenClosesAndLeavesNothingForTheNext(SceneName scene)
    {
        if (scene == SceneName.Gameplay)
        {
            Game.StartBattle();
        }
        else
        {
            Game.GoTo(scene);
        }

        // In a message "@" turns into a line break and "#" into a hyphen. Confirming runs the
        // confirm callback first and the close callback after it.
        Shared.NotifyPopupController.Init("A@B#C", "Sure", Note("confirmed"), Note("closed"));
        Game.Step();
        Assert.Equal("A\nB-C", Game.Read("Notice/Message"));
        Game.Click("Notice/Confirm");
        Expect("confirmed closed");

        // This notice is given no callbacks. The empty journal after closing it shows that
        // "closed" from the Init above was dropped.
        Shared.ShowNotice(NoticeId.NoVideo);
        Assert.False(Game.IsShown("Notice/Confirm"));
        Game.ClickWhenReady("Notice/Close");
        Expect("");
        Assert.False(Game.IsShown("Notice"));
    }

    [Fact]
    public void ASecondToastGetsItsFullTime()
    {
        var toast = Shared.ToastPopupController;
        toast.Init("first");
        // The second toast arrives half a second before the first would end. If the first one's
        // timer kept running, it would hide the second after 0.5 seconds; instead the text must
        // last until 0.1 seconds before its own full time, and be gone 0.1 seconds after it.
        Game.Wait(toast.popupLifeTime - 0.5f);
        toast.Init("second");
        Game.Wait(toast.popupLifeTime - 0.1f);
        Assert.Equal("second", Game.Read("Toast"));
        Game.Wait(0.2f);
        Assert.False(Game.IsShown("Toast"));
    }

    [Fact]
    public void ARewardListShowsWhatFitsAndForgetsTheLastList()
    {
        var popup = Shared.RewardPopupController;
        var slots = popup.generalItemGroupController.listItems;
        // One reward more than there are slots: the surplus must be dropped without an error while
        // every slot fills.
        popup.Init([.. Enumerable.Repeat(new RewardItem(RewardType.Key, 1, true), slots.Count + 1)]);
        Assert.All(slots, slot => Assert.True(slot.Node.ActiveSelf));

        // Three rewards light only two slots, one reading 40 and one without a label, noted as
        // "-". The slots that the longer list had lit must be off again.
        popup.Init([new(RewardType.Gem, 40, true), new(RewardType.Stone, 0, true), new(RewardType.SingleHero, 2, 0, false)]);
        Journal.AddRange(slots.Where(slot => slot.Node.ActiveSelf).Select(slot => slot.Node.GetInChildren<Label>()?.Text ?? "-"));
        Expect("40 -");
        Assert.Empty(Resources.Missing);

        Game.ClickWhenReady("Rewards/Continue");
        Game.Until(() => !popup.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBusyOverlayGivesUpAfterAMinuteUnlessItWasClosed(bool isAnswered)
    {
        Shared.LoadingProgressPopupController.Open();
        // At 59 seconds the overlay still catches a hit in the middle of the screen; the later
        // wait brings the total to 61, past the limit. Closing in between must also cancel the
        // timeout, or the notice would appear anyway.
        Game.Wait(59f);
        Assert.Equal("Backdrop", Canvas.HitAt(Screen.Size / 2)?.Node.Name);
        if (isAnswered)
        {
            Shared.LoadingProgressPopupController.Close();
        }

        Game.Wait(2f);
        Assert.False(Shared.IsLoadingProgress());
        Assert.Equal(!isAnswered, Game.IsShown("Notice"));
    }

    /// <summary>
    /// With "thanknhide" four stars open the store and three only bring the thanks; with "tostore"
    /// three stars are enough for the store.
    /// </summary>
    [Theory]
    [InlineData(4, "thanknhide", true, false)]
    [InlineData(3, "thanknhide", false, true)]
    [InlineData(3, "tostore", true, false)]
    [InlineData(1, "", false, false)]
    public void ARatingLeadsToTheStoreOrToThanks(int stars, string behavior, bool opensStore, bool thanks)
    {
        AskForRating(starsEarned: 3, chance: 100);
        Prefs.SetString("remote_rating_behavior", behavior);
        Game.ClickWhenReady($"RatingPrompt/Star{stars}");
        Assert.Equal(stars, WidgetQuery.Matching("RatingPrompt/Lit").Count);
        Game.ClickWhenReady("RatingPrompt/Rate");
        Game.Wait(0.3f);

        Assert.Equal(opensStore ? [MarketingConfig.rateGameLink] : [], Game.OpenedLinks);
        Assert.Equal(thanks, Game.IsShown("Notice"));
        // The chance is still 100 and the stars are still saved, so only the rating just given can
        // keep the prompt away.
        Shared.TryToOpenPopupAskRate(0);
        Assert.False(Game.IsShown("RatingPrompt"));
    }

    [Fact]
    public void FeedbackOpensALetter()
    {
        AskForRating(starsEarned: 3, chance: 100);
        Game.ClickWhenReady("RatingPrompt/Feedback");

        // Only the ending is compared, which leaves the address open but pins the percent-encoding
        // of subject and body. Sending feedback counts as having rated.
        Assert.EndsWith("?subject=%5BLanternhold%5D-Feedback&body=Please%20Enter%20your%20message%20here", Assert.Single(Game.OpenedLinks));
        Assert.True(ReadWriteData.Instance.IsUserRated());
    }

    /// <summary>
    /// Each row breaks just one condition: two stars with a certain chance, then three stars with
    /// none.
    /// </summary>
    [Theory]
    [InlineData(2, 100)]
    [InlineData(3, 0)]
    public void TheRatingPromptNeedsThreeStarsAndAChance(int starsEarned, int chance)
    {
        AskForRating(starsEarned, chance);
        Assert.False(Game.IsShown("RatingPrompt"));
    }

    private void AskForRating(int starsEarned, int chance)
    {
        Game.Providers.RemoteConfig.Overrides["show_ask_rating"] = chance;
        // The override does not count until the game's own settings report it, so asking earlier
        // could still use the old chance.
        Game.Until(() => ApplicationEntry.Instance.ReadWriteRemoteSettingData.GetChanceToShowAskRating() == chance);
        Game.Wait(3f);
        ReadWriteDataMap.Instance.SaveStarEarned(0, starsEarned);
        Shared.TryToOpenPopupAskRate(0);
    }
}
