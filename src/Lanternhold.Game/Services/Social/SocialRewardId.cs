/*
 * Holds the ids by which SocialRewardService looks up gem amounts. They must match the reward
 * table, because an id without a row yields -1, and then nothing is paid, shown or reported.
 */
namespace Lanternhold;

/// <summary>The rows of the social reward table.</summary>
public static class SocialRewardId
{
    public const string WatchAd = "reward_id_watch_ad";
    public const string Login = "reward_id_login";
    public const string InviteFriend = "reward_id_invite_friend";
    public const string JoinGroup = "reward_id_join_group";
    public const string LikeFanpage = "reward_id_like_fanpage";
    public const string ShareFanpage = "reward_id_share_fanpage";
    public const string ShareLinkGame = "reward_id_share_link_game";
    public const string SharePromotionImage = "reward_id_share_promotion_image";
    public const string ShareScreenshot = "reward_id_share_screenshot";
}
