/*
 * Checks the gems paid for social actions: which rewards can be had once, which repeat, and what
 * stops a payment. Social casts the registered service to the base both variants share; a session
 * with useTestServices has the editor variant, the others the Android one. Amounts are read from
 * the reward table, while the record of rewards taken is saved and outlives a restart.
 */
using Lanternhold.Services.PlatformSpecific.Android;
using Lanternhold.Services.PlatformSpecific.Editor;

namespace Lanternhold.Tests;

public sealed class SocialRewardTests
{
    private static SocialRewardService Social => (SocialRewardService)PlatformSpecificServicesProvider.Services.FacebookServices;

    private static int Gems => ReadWriteDataPlayerCurrency.Instance.GetCurrentGem();

    [Fact]
    public void One_time_rewards_stay_taken_and_the_others_repeat()
    {
        using var game = new GameSession(useTestServices: true);
        for (var launch = 0; launch < 2; launch++)
        {
            // The service is looked up again in each round, after the restart that ended the round
            // before.
            var social = (FacebookServicesEditor)Social;
            social.LogIn();
            social.InviteToGroup();
            social.LikeFanpage();
            social.InviteFriend();
            social.ShareFanpage();
            game.Restart();
        }

        string[] once = [SocialRewardId.Login, SocialRewardId.JoinGroup, SocialRewardId.LikeFanpage];
        var invite = Social.GetFreeResources(SocialRewardId.InviteFriend);
        // Over two launches the three one-time rewards count once each, while inviting and sharing
        // count twice: once + 2 * (invite + share).
        Assert.Equal(once.Sum(Social.GetFreeResources) + (2 * (invite + Social.GetFreeResources(SocialRewardId.ShareFanpage))), Gems);
        Assert.Equal(2 * invite, ReadWriteDataFreeResources.Instance.GetCurrentGemCollectedByInvite());
    }

    [Fact]
    public void The_device_pays_for_the_group_only_online_on_a_free_gem_day()
    {
        using var game = new GameSession();
        ((FacebookServicesAndroid)Social).InviteToGroup();
        // The call on the first day paid nothing, as the zero below shows; one day later is a day
        // with free gems.
        game.Restart(TimeSpan.FromDays(1));
        var social = (FacebookServicesAndroid)Social;
        game.Providers.Reachability.IsReachable = false;
        // Being offline must not use up the reward, since the same call has to pay once the
        // network is back.
        social.InviteToGroup();
        Assert.Equal(0, Gems);

        game.Providers.Reachability.IsReachable = true;
        social.InviteToGroup();
        social.InviteToGroup();

        // Two calls were made online, but the gems of one are there and the message is logged a
        // single time.
        Assert.Equal(social.GetFreeResources(SocialRewardId.JoinGroup), Gems);
        Assert.Single(game.LogLines, "Đã nhận thưởng join group!");
    }

    [Fact]
    public void A_reward_without_a_row_pays_nothing_and_uses_up_nothing()
    {
        using var game = new GameSession(useTestServices: true);
        // An empty table takes the place of the loaded one, so looking up any reward finds no row.
        Social.ReadDataFacebookServicesReward = new ReadDataFacebookServicesReward { facebookServicesReward = new([]) };

        Social.LogIn();
        FreeResources.VideoPlayerManager.Instance.playVideoGameplay_ForGem();

        game.ExpectError(SocialRewardId.Login);
        game.ExpectError(SocialRewardId.WatchAd);
        Assert.Equal(0, Gems);
        // The marks for login and video stay unset, so a reward that could not be paid is not
        // recorded as taken.
        Assert.False(ReadWriteDataFreeResources.Instance.IsUserGetReward_LogInFacebook());
        Assert.False(GameData.Instance.PlayedVideoGems);
    }
}
