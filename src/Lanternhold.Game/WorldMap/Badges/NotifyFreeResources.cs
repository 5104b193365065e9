/*
 * Keeps the badge lit while a sign-in, page or group reward is untaken, a share or an advert is
 * left for the day, or the gems from invites are below their cap.
 */
namespace Lanternhold.Notify;

/// <summary>One of the free ways to gems is still open.</summary>
public sealed class NotifyFreeResources : NotifyUnit
{
    public override bool ShouldShowNotify()
    {
        var free = ReadWriteDataFreeResources.Instance;
        // The tests are joined by "or", so the badge goes out only once all six are used up.
        return !free.IsUserGetReward_LogInFacebook()
            || !free.IsUserGetReward_LikeFanpage()
            || !free.IsUserGetReward_JoinGroup()
            || free.GetCurrentSharePerDay() > 0
            || free.GetCurrentWatchAdsPerDay() > 0
            || free.GetCurrentGemCollectedByInvite() < ReadWriteDataFreeResources.MAX_INVITE_GEM;
    }
}
