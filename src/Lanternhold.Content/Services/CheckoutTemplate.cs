/*
 * Registers and builds the checkout window, which shows one product and asks the player to cancel
 * or confirm. Build lays out empty labels and an emblem, gives CheckoutDialog a Show callback that
 * fills them in, and then ties the two buttons to that dialog. The layout knows nothing of any
 * product until Show is called.
 */
using Lanternhold.Store;

namespace Lanternhold.Content;

/// <summary>The look of the local store's window, darker than the game's own popups so that it reads as another's.</summary>
internal static class CheckoutTemplate
{
    public static void Register(Catalog catalog) => catalog.AddTemplate(CheckoutDialog.TemplatePath, Build);

    private static void Build(Node root)
    {
        // One above CanvasOrder.System, the order that the gem chest's canvas uses.
        var screen = root.Canvas("StoreFront", CanvasOrder.System + 1);
        screen.Backdrop();
        var frame = screen.Picture(Skin.PanelDark, Center(640, 440), "Frame").Node;
        // A pack is shown by its own picture, as on its card; anything else by the store's.
        var emblem = frame.Picture(Skin.Round(Tone.Blue), Top(96, 96, y: -38), "Emblem").Node.Icon(Icons.Store, Fill(17));
        var title = frame.Label(Style.Title.Sized(34).OneLine, "", TopBand(48, y: 66, margin: 40), "Product");
        var description = frame.Label(Style.Light.Sized(20), "", TopBand(56, y: 114, margin: 50), "Description");
        var price = frame.Label(Style.Number.Sized(40).In(Ink.Gold), "", TopBand(52, y: 174), "Price");
        frame.Picture(Skin.Bubble, TopBand(74, y: 238, margin: 50), "Note").Node
            .Label(Style.Strong.Sized(20).In(Ink.Green), Keyed("CHECKOUT_NO_CHARGE"), Within(20, 6, 20, 10));

        var dialog = root.Add(new CheckoutDialog
        {
            Show = product => (title.Text, description.Text, price.Text, emblem.Sprite) =
                (product.TitleIn(Languages.TwoLetterCode), product.DescriptionIn(Languages.TwoLetterCode), CurrencyText.Of(product.IsoCurrencyCode, product.Price),
                    PackTiles.PictureOf(product.Id) is { } picture ? StoreKit.Art(picture) : Icons.Store),
        });
        // The buttons come after the dialog because their handlers are its methods.
        var buttons = frame.Row("Buttons", BottomBand(64, y: 42), spacing: 24);
        buttons.Button("Cancel", Tone.Red, NoticeId.Cancel, Sized(220, 64)).OnClick(dialog.Cancel);
        buttons.Button("Confirm", Tone.Green, NoticeId.Confirm, Sized(220, 64)).OnClick(dialog.Confirm);
    }
}
