/*
 * Checks the conditions for entering the tournament and opens its popup, or shows a notice for the
 * first one that fails.
 */
namespace Lanternhold.Tournament;

/// <summary>The world map's door to the tournament, open once map 10 is won to a signed-in player who is online.</summary>
public sealed class TournamentButtonController : ButtonController
{
    public const int FirstMapId = 10;

    public override void OnClick()
    {
        base.OnClick();
        TryToOpenTournamentPopup();
    }

    /// <summary>
    /// The order sets which notice a player sees: map progress, then connection, then sign-in.
    /// Being static, it can be called without a button.
    /// </summary>
    public static void TryToOpenTournamentPopup()
    {
        var notice = LifetimeCanvas.Instance.NotifyPopupController;
        // An unlocked map 10 is enough to pass here; only lower ids are turned away.
        if (ReadWriteDataMap.Instance.GetMapIDUnlocked() < FirstMapId)
        {
            notice.Init(GameTools.BeatMapToUnlock(FirstMapId), "OK", null, null);
        }
        else if (!StaticMethod.IsInternetConnectionAvailable())
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NoInternet);
        }
        else if (ReadWriteDataUserProfile.Instance.GetUserID() is "" or "empty")
        {
            // Both an empty id and the text "empty" count as signed out. Closing this notice is
            // given a callback that opens the profile popup.
            notice.Init(NotificationDescription.Instance.GetNotiContent(NoticeId.SignInFirst), "OK", null,
                () => WorldMap.UIRootController.Instance.userProfilePopupController.Init());
        }
        else
        {
            WorldMap.UIRootController.Instance.tournamentPopupController.Init();
        }
    }
}
