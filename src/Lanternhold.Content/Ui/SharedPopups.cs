/*
 * Fills one canvas with the popups that are shared between scenes and gathers them, together with
 * the store's screens, in a single LifetimeCanvas. The store's screens arrive ready-made, while
 * the others are built here by small helpers, each of which puts its controller on the popup's
 * node and returns it. The notice, the busy overlay and the toast have their helpers in this
 * class; the reward list and the rating prompt come from their own classes.
 */
namespace Lanternhold.Content;

/// <summary>The popups that every scene has: notice, toast, reward list, busy overlay and rating prompt.</summary>
internal static class SharedPopups
{
    public static void Build(Node canvas, StoreScreens store)
    {
        canvas.Add(new Canvas { SortOrder = CanvasOrder.SharedPopups });
        // An initializer runs from top to bottom, so these lines also set the order in which the
        // popups join the canvas: rewards, rating prompt, notice, busy overlay, toast. Moving a
        // line changes the order of the siblings.
        canvas.Add(new LifetimeCanvas
        {
            StoreCanvas = store.Canvas,
            StorePopup = store.Store,
            AskToBuyPopup = store.AskToBuy,
            OfferPopupController = store.Offers,
            RewardPopupController = RewardPopups.Add(canvas),
            AskToRatePopupController = RatingPrompt.Build(canvas.AddChild("RatingPrompt").Hidden()),
            NotifyPopupController = canvas.Popup("Notice", 680, 340, title: null, Notice),
            LoadingProgressPopupController = Busy(canvas.Box("Busy", Fill()).Hidden()),
            ToastPopupController = Toast(canvas.Plate("Toast", Bottom(640, 76, y: 90)).Hidden()),
        });
    }

    private static NotifyPopupController Notice(PopupView popup)
    {
        popup.Window.RoundEmblem(Icons.Lantern);
        var column = popup.Body.Column("Content", Within(top: 12), spacing: 8, alignment: 0.5f);
        var message = column.Label(Style.Body.Sized(26), "", Sized(510, 164), "Message");
        // Both this button and the row of two ways start hidden, so a notice offers neither until
        // one is shown. The caption is empty here and reaches the controller as confirmText.
        var confirm = column.Button("Confirm", Tone.Green, "", Sized(240, 64)).Hidden();
        // The two ways share the row by the lengths of their captions, as "Kim Cương Miễn Phí" beside a short one needs.
        var ways = column.Row("Ways", Sized(580, 64)).Hidden();
        ways.Add(new ButtonRowFit { spacing = 12f });
        // Hidden in its own right inside the hidden row: showing the row alone brings up only the
        // way to the store.
        var freeGems = ways.Button("FreeGems", Tone.Blue, Keyed("FREE_GEMS_TITLE"), Sized(250, 64), Icons.Gem).Hidden();
        var goToStore = ways.Button("GoToStore", Tone.Green, NoticeId.GoToStore, Sized(250, 64), Icons.Store);
        var notice = popup.Add(new NotifyPopupController
        {
            notiText = message,
            confirmBtnObj = confirm.Node,
            confirmText = confirm.Label(),
            buttonGroup = ways,
            goToStoreButton = goToStore.Node,
            freeResourcesButton = freeGems.Node,
        });
        // Each of the two ways carries two handlers, one that closes the notice and one that opens
        // the destination, with the closing attached first.
        freeGems.OnClick(notice.Close).OnClick(notice.OpenFreeGems);
        confirm.OnClick(notice.OnClickConfirmButton);
        goToStore.OnClick(notice.Close).OnClick(notice.OpenGemPackTab);
        popup.CloseButton(notice.Close);
        return notice;
    }

    private static void RoundEmblem(this Node window, Sprite icon) =>
        window.Picture(Skin.Round(Tone.Blue), Top(96, 96, y: -38), "Emblem").Node.Icon(icon, Fill(16));

    /// <summary>
    /// Glow, lantern and spinner share one centre, so the 170-unit spinner turns around the 84-unit
    /// lantern, which stays still because the rotation sits on the spinner's node alone.
    /// </summary>
    private static LoadingProgressPopupController Busy(Node root)
    {
        root.Backdrop();
        root.Picture(Skin.Glow, Center(240, 240, y: 30));
        root.Icon(Icons.Lantern, Center(84, 84, y: 30));
        root.Picture(Skin.Spinner, Center(170, 170, y: 30)).Node.Add(new AutoRotationZ { rotateSpd = -240f });
        root.Label(Style.Title.Sized(30), NoticeId.PleaseWait, Center(600, 48, y: -92));
        return root.Add(new LoadingProgressPopupController());
    }

    /// <summary>
    /// The controller sits on the plate itself and holds its label, which stays empty until a
    /// message is set.
    /// </summary>
    private static ToastPopupController Toast(Node plate) =>
        plate.Add(new ToastPopupController { text = plate.Label(Style.Light.Sized(24), "", Within(24, 8, 24, 10)) });
}
