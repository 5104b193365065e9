using Lanternhold.UserProfile;

namespace Lanternhold.Content;

/// <summary>The small popups of the profile: the cloud confirmation, the new name and its price, and the flags.</summary>
internal static class ProfileDialogs
{
    private const float FlagWidth = 132f;
    private const float FlagHeight = 88f;
    private const float FlagSpacing = 16f;
    private const int FlagColumns = 5;

    /// <summary>The room for the new name, with the hint under it and without.</summary>
    private const float NameAndHint = 148f;
    private const float NameAlone = 104f;

    /// <summary>The flags' popup, five to a row and as tall as its rows need.</summary>
    public static (float Width, float Height) RegionPopupSize(int regions)
    {
        int rows = (regions + FlagColumns - 1) / FlagColumns;
        float width = (FlagColumns * FlagWidth) + ((FlagColumns - 1) * FlagSpacing) + 96f;
        return (width, PopupView.HeightAround((rows * FlagHeight) + ((rows - 1) * FlagSpacing) + 12f));
    }

    public static ConfirmPopupController Confirm(PopupView view)
    {
        var text = view.Body.Label(Style.Body, "", Fill(), "Message");
        var cancel = view.Button("Cancel", Tone.Red, NoticeId.Cancel, 220);
        var go = view.Button("Confirm", Tone.Green, NoticeId.Confirm, 220);
        var controller = view.Add(new ConfirmPopupController { noti = text });
        controller.confirmButtonController = go.Runs(new ConfirmButtonController { confirmPopup = controller });
        cancel.OnClick(controller.CloseWithScaleAnimation);
        view.CloseButton(controller.CloseWithScaleAnimation);
        return controller;
    }

    public static ChangeNamePopupController ChangeName(PopupView view)
    {
        var field = view.Body.TextField("NameField", NoticeId.EnterName, TopBand(64, y: 20, margin: 30), limit: 20);
        var hint = view.Body.Label(Style.Small, Keyed("RENAME_FIRST_FREE"), TopBand(40, y: 96, margin: 20), "Hint");
        var go = view.Button("Confirm", Tone.Green, NoticeId.Confirm, 240);
        // The hint goes once the free change is used, and the popup closes up under the name.
        view.FitsBody(() => hint.Node.ActiveSelf ? NameAndHint : NameAlone);
        // Clearly smaller than the name's popup under it, so that the two frames do not read as one drawn twice.
        var rename = view.Root.Parent!.Popup("ConfirmRename", 540, 290, NoticeId.Rename, ConfirmRename);
        var controller = view.Add(new ChangeNamePopupController { inputField = field, confirmRenamePopupController = rename, freeRenameNote = hint.Node });
        rename.changeNamePopupController = controller;
        go.OnClick(controller.TryConfirmChangeName);
        view.CloseButton(controller.CloseWithScaleAnimation);
        return controller;
    }

    public static ConfirmRenamePopupController ConfirmRename(PopupView view)
    {
        view.Body.Label(Style.Body, Keyed("RENAME_COSTS_GEMS"), Fill(), "Message");
        // Wide enough for "Переименовать" beside the price.
        var pay = view.Button("Pay", Tone.Gold, NoticeId.Rename, 380);
        pay.Label().Widget.Placement = CampOffers.BesidePrice;
        CampOffers.AddGemPrice(pay).Amount.Text = ReadWriteDataUserProfile.RenameCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var controller = view.Add(new ConfirmRenamePopupController());
        pay.OnClick(controller.ConfirmRename);
        view.CloseButton(controller.CloseWithScaleAnimation);
        return controller;
    }

    public static ChangeRegionPopupController ChangeRegion(PopupView view, IReadOnlyList<string> regions)
    {
        var grid = view.Body.Grid("Flags", Fill(), FlagWidth, FlagHeight, spacing: FlagSpacing);
        var buttons = new List<SelectRegionButtonController>(regions.Count);
        var controller = view.Add(new ChangeRegionPopupController { selectRegionButtonController = buttons });
        foreach (string code in regions)
        {
            var flag = grid.PictureButton("Flag_" + code, null, Sized(FlagWidth, FlagHeight));
            var button = flag.Runs(new SelectRegionButtonController { image = flag.Face(), popup = controller });
            button.Init(code);
            buttons.Add(button);
        }

        view.CloseButton(controller.CloseWithScaleAnimation);
        return controller;
    }
}
