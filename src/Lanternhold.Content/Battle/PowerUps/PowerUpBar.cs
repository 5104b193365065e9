/*
 * Builds the satchel button and the panel of power-ups that it opens, then leaves their behaviour
 * to controllers. Add makes the panel first, since the PowerUpItemPopupController that answers the
 * satchel's clicks is given the panel, the icons and the finished items. AddItem builds one cell
 * of the grid and wires its button to its effect and sound.
 */
namespace Lanternhold.Content;

/// <summary>The bottom right corner of the HUD: the satchel, and the panel of power-ups that comes out of it.</summary>
internal static class PowerUpBar
{
    private const float CellSize = 84f;
    private const float PanelSize = 316f;

    public static Sprite? IconOf(int itemID) => Resources.Sprite($"{GameTools.RewardPictures}lucky_item_pw_{itemID}");

    public static void Add(Node hud)
    {
        var panel = hud.Box("PowerUps", BottomRight(PanelSize, PanelSize, 8, 104))
            .Picture(Skin.PanelDark, Center(PanelSize, PanelSize), "Panel").TakingHits().Node;
        // The panel starts closed, at the controller's ClosedPosition and with no size, so it is
        // not seen before the first opening.
        panel.LocalPosition = PowerUpItemPopupController.ClosedPosition;
        panel.LocalScale = Vector3.Zero;
        // Three cells and two gaps take 3 × 84 + 2 × 6 = 264 of the 266 units, so a row holds
        // three and a fourth wraps. A larger cell or gap must keep that sum within the width.
        var grid = panel.Grid("Items", Center((3 * CellSize) + 14, (3 * CellSize) + 14), CellSize, CellSize, spacing: 6);

        var satchel = Resources.Sprite("Art/Battle/satchel");
        var button = hud.PictureButton("Satchel", Skin.Round(Tone.Wood), BottomRight(86, 86, 12, 12));
        var icon = button.Node.Icon(satchel, Fill(12));
        var cancel = button.Node.Picture(Skin.Round(Tone.Red), TopRight(32, 32, -6, -6), "Cancel").Node.Hidden();
        cancel.Icon(Icons.Close, Fill(8));
        cancel.Add(Idling.Breathe(share: 0.1f, period: 0.8f));

        // Items are made in id order from 0, so an item's index in listPowerUpItem is its id.
        button.Clicked += hud.AddChild("Item Bar").Add(new PowerUpItemPopupController
        {
            popup = panel,
            timeToOpen = 0.15f,
            timeToClose = 0.03f,
            imageCancel = cancel,
            currentItemIcon = icon,
            originIcon = satchel,
            listPowerUpItem = [.. Enumerable.Range(0, PowerUpId.Count).Select(itemID => AddItem(grid, itemID))],
        }).OnClick;
    }

    private static PowerUpItem AddItem(Node grid, int itemID)
    {
        var cell = grid.Box($"Item{itemID}", Sized(CellSize, CellSize));
        var button = cell.PictureButton("Use", Skin.Slot, Fill());
        var icon = button.Node.Icon(IconOf(itemID), Fill(9));

        // Beside the button and not on it, so that it takes the taps from it.
        var cover = cell.Picture(Skin.Shade, Fill(), "Cooldown").TakingHits().Node.Hidden();
        // Lies inside the hidden cover, so it shows only while the cover does, and its clockwise
        // fill can display how much of the cooldown has passed.
        var refill = cover.Picture(IconOf(itemID), Fill(9), "Refill");
        refill.Fill = ImageFill.Clockwise;

        var amount = cell.Label(Style.Number.Right.OneLine, "", BottomRight(70, 28, 6, 0), "Amount");
        var buyMore = cell.RoundButton("BuyMore", Tone.Green, Icons.Plus, TopRight(38, 38, -4, -4));
        buyMore.Runs(new BuyMoreItemButtonController());

        var kind = PowerUpKind.Of(itemID);
        var item = button.Node.Add(new PowerUpItem
        {
            powerUpItemID = itemID,
            useType = kind.UseType,
            button = button,
            imageIcon = icon,
            quantity = amount,
            imageCooldown = refill,
            buttonBuyMore = buyMore.Node,
        });
        // The effect and the sound hang on the item's cast event and not on the click, which goes
        // to OnClick alone. A tap that does not lead to a cast therefore triggers neither.
        item.OnCastItemSkillEvent.Add(button.Node.Add(kind.Effect).CastSkill);
        item.OnCastItemSkillEvent.Add(() => SoundObjects.PlayEffect(kind.Sound));
        button.Clicked += item.OnClick;
        return item;
    }
}
