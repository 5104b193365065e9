/*
 * Decides when a social reward may be paid on the device, and leaves the paying to
 * SocialRewardService. Joining the group and liking the page need a connection, the remote
 * free-gems switch and an untaken reward, checked in that order. The two link shares need only the
 * switch, while login, promotion and screenshot rewards go straight to the base class.
 */
namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>The device's social rewards. Signing in and inviting are the profile service's work, so those two do nothing here.</summary>
public sealed class FacebookServicesAndroid : SocialRewardService, ISocialPages
{
    /// <summary>
    /// Set this and CurrentMapID before GetRewardShareLinkGame, which reports both to analytics.
    /// </summary>
    public SceneName SceneName { get; set; }

    public int CurrentMapID { get; set; }

    private static bool FreeGemsToday => ApplicationEntry.Instance.ReadWriteRemoteSettingData.isDisplayFreeGem();

    public override void LogIn()
    {
    }

    public override void InviteFriend()
    {
    }

    public void InviteToGroup() => WhenOnline(GetRewardJoinGroup);

    public void LikeFanpage() => WhenOnline(GetRewardLikeFanpage);

    /// <summary>
    /// Needs no check here, because GrantLogin itself refuses a second reward.
    /// </summary>
    public void GetRewardLogin() => GrantLogin("FB Login Success + reward:");

    public void GetRewardJoinGroup()
    {
        if (IsOpen(Store.IsUserGetReward_JoinGroup(), "Đã nhận thưởng join group!"))
        {
            GrantJoinGroup("FB Invite Group Success + reward:");
        }
    }

    public void GetRewardLikeFanpage()
    {
        if (IsOpen(Store.IsUserGetReward_LikeFanpage(), "Đã nhận thưởng like fanpage!"))
        {
            GrantLikeFanpage("FB Like Fanpage Success + reward:");
        }
    }

    public void GetRewardShareFanpage()
    {
        if (FreeGemsToday)
        {
            GrantShareFanpage("ShareLink Fanpage Success + reward: ");
        }
    }

    public void GetRewardShareLinkGame()
    {
        if (FreeGemsToday)
        {
            GrantShareLink("ShareLink Game Success + reward: ", SceneName, CurrentMapID);
        }
    }

    public void GetRewardSharePromotion() => GrantSharePromotion();

    public void GetRewardShareScreenshot() => GrantShareScreenshot();

    /// <summary>
    /// Shares the screenshot's wait and pays nothing; the reward is a separate call. The image id
    /// is not read.
    /// </summary>
    public IEnumerator<Wait> ISharePromotionImage(int imageId) => TakeScreenshot();

    public IEnumerator<Wait> TakeScreenshot()
    {
        yield return Wait.EndOfFrame;
    }

    /// <summary>
    /// With the switch on, an untaken reward is open, and a taken one is refused with a log line.
    /// With the switch off the answer is false without a word, taken or not.
    /// </summary>
    private static bool IsOpen(bool alreadyTaken, string takenText)
    {
        if (FreeGemsToday && alreadyTaken)
        {
            Log.Info(takenText);
        }

        return FreeGemsToday && !alreadyTaken;
    }

    private static void WhenOnline(Action grant)
    {
        if (StaticMethod.IsInternetConnectionAvailable())
        {
            grant();
        }
        else
        {
            Log.Info("No Internet Connection!");
        }
    }
}
