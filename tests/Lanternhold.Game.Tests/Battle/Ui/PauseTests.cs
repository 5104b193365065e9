/*
 * Follows the pause screen through the back key, the loss of focus and its restart and quit
 * buttons. Most steps go through Back, which waits for the screen to settle; where a key has to
 * land while something is still moving, Game.Escape is called without a wait.
 */
namespace Lanternhold.Tests.Battle;

public sealed class PauseTests : InBattle
{
    [Fact]
    public void The_back_key_closes_a_notice_first_and_then_the_pause_screen()
    {
        Back();
        LifetimeCanvas.Instance.ShowNotice(NoticeId.NoVideo);
        Back();
        Assert.Equal((false, true), (LifetimeCanvas.Instance.NotifyPopupController.isOpen, Battle.IsPause));
        Back();
        Assert.Equal((false, 1f), (Battle.IsPause, Time.Scale));
    }

    [Fact]
    public void Opening_it_while_it_closes_keeps_the_battle_paused()
    {
        Back();
        // No wait follows, so the next press comes while the screen is still closing.
        Game.Escape();
        Back();
        Assert.Equal((true, true), (Battle.IsPause, Game.CanClick("Resume")));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Going_to_the_background_pauses_unless_a_video_plays_or_the_battle_is_over(bool video, bool over, bool pauses)
    {
        (Battle.IsPlayingVideoAds, Battle.IsGameOver) = (video, over);
        Game.App.SetFocus(false);
        // Focus is back before the check, so a pause must outlast the return.
        Game.App.SetFocus(true);
        Game.Wait(0.5f);
        Assert.Equal(pauses, Battle.IsPause);
        // Closes the pause screen in the first case and must not open one in the other two.
        Back();
        Assert.False(Battle.IsPause);
    }

    [Fact]
    public void No_resumes_and_yes_restarts_whatever_is_pressed_behind_the_doors()
    {
        var first = Battle;
        Back();
        Game.Click("Restart");
        Game.Click("No");
        Game.Wait(0.3f);
        Assert.False(Battle.IsPause);

        Back();
        Game.Click("Restart");
        Game.Click("Yes");
        // Two presses right after the choice must not stop the new battle from replacing the old.
        Game.Escape();
        Game.Escape();
        Game.Until(() => Battle != first, timeout: 2);
    }

    [Fact]
    public void A_tournament_cannot_be_restarted_and_quitting_it_leads_to_the_campaign()
    {
        ModeManager.Instance.gameMode = GameMode.TournamentMode;
        // Changes the speed first, so that the scale of 1 after quitting has something to undo.
        Game.Click("Speed");
        Back();
        Assert.False(Game.NodeAt("Restart").Require<Button>().Interactable);
        Game.Click("Quit");
        Game.Click("Yes");
        Assert.Equal(1f, Time.Scale);
        Game.Until(() => Scenes.CurrentName == GameApplication.WorldMapSceneName);
        Assert.Equal(GameMode.CampaignMode, ModeManager.Instance.gameMode);
    }

    private void Back()
    {
        Game.Escape();
        Game.Wait(0.5f);
    }
}
