/*
 * Turns a reward id into paid gems. The subclasses choose when to call a Grant method, and each of
 * these ends in Grant, which looks up the amount, pays it through GemReward, records it, shows the
 * popup and sends the report. One-time rewards go through GrantOnce, which sets their mark in the
 * shared free-resources data. Subclasses must check the marks for group and page themselves; only
 * GrantLogin does it for them.
 */
namespace Lanternhold.Services.PlatformSpecific;

/// <summary>What the device and the test social services share: the amounts, and how each reward is paid, recorded and reported.</summary>
public abstract class SocialRewardService : Component, IFacebookServices
{
    public required ReadDataFacebookServicesReward ReadDataFacebookServicesReward { get; set; }

    protected static ReadWriteDataFreeResources Store => ReadWriteDataFreeResources.Instance;

    private static IAnalytics Analytics => PlatformSpecificServicesProvider.Services.Analytics;

    public abstract void LogIn();

    public abstract void InviteFriend();

    public void LogOut() => Log.Info("Test FB Logout Success ");

    public int GetFreeResources(string rewardID) => ReadDataFacebookServicesReward.GetRewardAmount_Gem(rewardID);

    /// <summary>
    /// The map is sent one higher than the unlocked id, so id 4 is reported as 5.
    /// </summary>
    public void SendEvent_GetFreeResourcesComplete(FreeResourcesType freeResourcesType) =>
        Analytics.SendEvent_GetFreeResourcesComplete(freeResourcesType, ReadWriteDataMap.Instance.GetMapIDUnlocked() + 1);

    protected void GrantLogin(string successText)
    {
        if (!Store.IsUserGetReward_LogInFacebook())
        {
            GrantOnce(SocialRewardId.Login, ReadWriteDataFreeResources.KEY_ONCE_LOGIN, successText, FreeResourcesType.Login);
        }
    }

    /// <summary>
    /// Pays whenever it is called, so the caller must first see that the reward is untaken. The
    /// same holds for GrantLikeFanpage.
    /// </summary>
    protected void GrantJoinGroup(string successText) =>
        GrantOnce(SocialRewardId.JoinGroup, ReadWriteDataFreeResources.KEY_ONCE_JOIN_GROUP, successText, FreeResourcesType.JoinGroup);

    protected void GrantLikeFanpage(string successText) =>
        GrantOnce(SocialRewardId.LikeFanpage, ReadWriteDataFreeResources.KEY_ONCE_LIKE_FANPAGE, successText, FreeResourcesType.LikeFanpage);

    protected void GrantShareFanpage(string successText) => Grant(SocialRewardId.ShareFanpage, successText, FreeResourcesType.ShareFanpage);

    /// <summary>
    /// Reports through its own event with scene and map, so Grant gets no report type. The event
    /// goes out only when the gems were paid.
    /// </summary>
    protected void GrantShareLink(string successText, SceneName sceneName, int mapID)
    {
        if (Grant(SocialRewardId.ShareLinkGame, successText))
        {
            Analytics.SendEvent_ShareLinkGameComplete(sceneName, mapID);
        }
    }

    protected void GrantSharePromotion() => Grant(SocialRewardId.SharePromotionImage, "Test FB Share Promotion Image + reward: ");

    protected void GrantShareScreenshot() => Grant(SocialRewardId.ShareScreenshot, "Test FB Shace Screenshot Success + reward: ");

    /// <summary>Pays a reward, records it, shows it and reports it; false, with nothing done, when the table does not list it.</summary>
    protected bool Grant(string rewardID, string successText, FreeResourcesType? report = null, Action<int>? record = null)
    {
        var gems = GetFreeResources(rewardID);
        // Only a negative amount stops the grant here. A row of 0 gems counts as paid and is still
        // recorded, shown and reported.
        if (!GemReward.Pay(rewardID, gems, successText))
        {
            return false;
        }

        // Recording comes after payment, so a reward missing from the table leaves its one-time
        // mark unset and can be earned later.
        record?.Invoke(gems);
        GemReward.Show(gems);
        if (report is { } type)
        {
            SendEvent_GetFreeResourcesComplete(type);
        }

        return true;
    }

    /// <summary>
    /// The mark does not depend on the amount, so the gems handed to the record step are ignored.
    /// </summary>
    private void GrantOnce(string rewardID, string oneTimeKey, string successText, FreeResourcesType report) =>
        Grant(rewardID, successText, report, _ => Store.SetOneTimeRewardStatus(oneTimeKey));
}
