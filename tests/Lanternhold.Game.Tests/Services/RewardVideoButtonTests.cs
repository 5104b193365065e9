/*
 * Presses each button that asks for a video while none can be shown, and checks that a notice
 * gives the reason and the player gains nothing. Open does the walking: it sets the progress a
 * place needs, goes there and returns the name of the button to press. The test then records the
 * holdings and switches the network on or off just before pressing.
 */
namespace Lanternhold.Tests;

/// <summary>The video buttons of the world map and the camp, with no video that could be shown.</summary>
public sealed class RewardVideoButtonTests : WorldMapTest
{
    /// <summary>
    /// The provider fails from before the launch, so no video gets loaded that a button could play.
    /// </summary>
    public RewardVideoButtonTests() =>
        Game.Restart(after: TimeSpan.FromDays(1), prepare: game => game.Providers.Ads.Condition = ServiceCondition.Failing);

    [Theory]
    [InlineData("wheel", true)]
    [InlineData("wheel", false)]
    [InlineData("mine", true)]
    [InlineData("mine", false)]
    [InlineData("runes", true)]
    [InlineData("runes", false)]
    [InlineData("power-ups", true)]
    [InlineData("power-ups", false)]
    public void A_video_button_says_why_no_video_plays_and_gives_nothing(string place, bool isOnline)
    {
        string button = Open(place);
        // Taken after Open, because the way to the wheel's paid spin wins a prize that must not
        // count as a gain.
        var before = new Holdings();
        Game.Providers.Reachability.IsReachable = isOnline;
        Choose(button);

        // The reason is the part of the text before the first '@', and the notice only has to
        // begin with it. Being offline has a reason of its own, apart from having no video.
        var why = NotificationDescription.Instance.GetNotiContent(isOnline ? NoticeId.NoVideo : NoticeId.NoInternet).Split('@')[0];
        Assert.StartsWith(why, Game.Read("Notice/Message"), StringComparison.Ordinal);
        Assert.False(HouseClip.IsPlaying);
        Assert.Equal("", before.Gains());
    }

    /// <returns>The button that asks for a video.</returns>
    private string Open(string place)
    {
        Campaign.Reach(place == "mine" ? 12 : 3);
        MineState.SetLevel(3);
        Arrive();
        switch (place)
        {
            case "wheel":
                // The day's first spin is free; the next ones are paid with videos.
                Choose("Wheel", "Spin");
                Game.Until(() => Game.IsShown("BonusWheelPopup/Claimed"));
                Choose("BonusWheelPopup/Claimed/Ok");
                return "Spin";
            case "mine":
                Choose("GemMine", "Upgrade", "ByVideos");
                return "WatchVideo";
            case "runes":
                Choose("HeroCamp", "RuneStats", "Back", "OpenSummon");
                return "Video/Pay";
            // This is the case for "power-ups"; a place name not listed above would end up here as
            // well.
            default:
                Choose("Map0");
                return "VideoReward1";
        }
    }
}
