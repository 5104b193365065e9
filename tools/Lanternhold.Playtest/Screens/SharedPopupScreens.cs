/*
 * Opens shared popups, one script for each picture, directly through their controllers or the
 * popup queue. Popup wraps the common case of starting a game, opening something and waiting a
 * second; the others are written out because they need the world map or a click. None of the
 * scripts takes a shot itself, so ScreensVerb takes one of the final state.
 */
using Lanternhold.LifetimePopup;

namespace Lanternhold.Playtest;

/// <summary>The popups that every scene has, and the loading doors.</summary>
public sealed class SharedPopupScreens : IScreenSet
{
    private static readonly RewardItem[] Rewards =
    [
        new(RewardType.Gem, 250, true), new(RewardType.Money, 300, true), new(RewardType.Life, 5, true),
        new(RewardType.Stone, 12, true), new(RewardType.Key, 2, true), new(RewardType.SingleHero, 1, 1, false),
    ];

    public IEnumerable<ScreenScript> Screens =>
    [
        Popup("popup-notice", popups =>
        {
            // The notice and the toast are opened together, so that one picture covers both.
            popups.ShowNotice(NoticeId.ConnectionTimeOut);
            popups.ToastPopupController.Init(NoticeText.Of(NoticeId.NoVideo));
        }),
        Popup("popup-confirm", popups =>
            popups.NotifyPopupController.Init(NoticeText.Of(NoticeId.RestoreWarning), NoticeText.Of(NoticeId.Confirm), null, null)),
        new("popup-no-gems", studio =>
        {
            // On the world map, where the notice offers the free gems beside the store.
            var game = studio.Game();
            WorldMapScreens.Arrive(game);
            LifetimeCanvas.Instance.NotifyPopupController.Init(NoticeText.Of(NoticeId.NotEnoughGems), isShowButtonFreeResources: true, isShowButtonGoToStore: true);
            game.Wait(1f);
        }),
        Popup("popup-rewards", popups => popups.RewardPopupController.Init(Rewards)),
        Popup("popup-busy", popups => popups.LoadingProgressPopupController.Open()),
        Popup("loading-doors", _ => Loading.Instance.ShowLoading()),
        new("popup-rating", studio =>
        {
            var game = studio.Game();
            PriorityPopupManager.Instance.CreatePopup(PriorityPopupManager.Instance.ratePopupPrefab, PopupPriorityEnum.Normal);
            // The popup comes through the queue, so the click waits for the star to be ready.
            game.ClickWhenReady("Star4");
            game.Wait(1f);
        }),
    ];

    /// <summary>
    /// The canvas is read inside the script, after the game has started, and not when the list of
    /// screens is built.
    /// </summary>
    private static ScreenScript Popup(string name, Action<LifetimeCanvas> open) => new(name, studio =>
    {
        var game = studio.Game();
        open(LifetimeCanvas.Instance);
        game.Wait(1f);
    });
}
