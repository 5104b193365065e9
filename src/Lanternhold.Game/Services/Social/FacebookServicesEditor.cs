/*
 * Pays social rewards directly through the grants of SocialRewardService, with no connection or
 * remote switch to pass. One-time rewards are still paid only once, while invitations and shares
 * pay on every call.
 */
namespace Lanternhold.Services.PlatformSpecific.Editor;

/// <summary>The test social service: every action succeeds and pays at once.</summary>
public sealed class FacebookServicesEditor : SocialRewardService, ISocialPages
{
    public override void LogIn() => GrantLogin("Test FB Login Success + reward:");

    /// <summary>
    /// The gems are added to the running invite total only after they were paid: with 10 collected
    /// and a reward of 5, the total becomes 15.
    /// </summary>
    public override void InviteFriend() => Grant(
        SocialRewardId.InviteFriend,
        "Test FB Invite Friend Success + reward: ",
        FreeResourcesType.InviteFriend,
        gems => Store.SetCurrentGemCollectedByInvite(Store.GetCurrentGemCollectedByInvite() + gems));

    public void InviteToGroup()
    {
        // GrantJoinGroup does not look at the one-time mark, so the check has to stand here.
        if (!Store.IsUserGetReward_JoinGroup())
        {
            GrantJoinGroup("Test FB Invite Group Success + reward:");
        }
    }

    public void LikeFanpage()
    {
        if (!Store.IsUserGetReward_LikeFanpage())
        {
            GrantLikeFanpage("Test FB Like Fanpage Success + reward:");
        }
    }

    public void ShareFanpage() => GrantShareFanpage("Test FB Share Fanpage Success + reward: ");

    public void ShareLinkGame(SceneName sceneName, int currentMapID) =>
        GrantShareLink("Test FB Share Link Game Success + reward: ", sceneName, currentMapID);

    public void SharePromotionImage(int imageId) => GrantSharePromotion();

    public void ShareScreenShot() => GrantShareScreenshot();
}
