/*
 * Builds the grid of power-up cards and gives their controller the widgets it works on. Shelf
 * makes the grid and has AddTile lay out one card for each item ID from 0 to PowerUpId.Count - 1,
 * tied to its buy button. Name, description and price start as empty labels.
 */
namespace Lanternhold.Content;

/// <summary>The shelf of the nine power-up items, three to a row.</summary>
internal static class PowerUpTiles
{
    private const float TileWidth = 364f;
    private const float PriceWidth = 80f;

    /// <summary>Where a name starts, beside the item's slot; it ends clear of the price.</summary>
    private const float NameLeft = 110f;
    /// <summary>
    /// 364 - 110 - 12 - 80 - 8 = 154, so a name ends at 264, 8 short of the price button's left
    /// edge at 272.
    /// </summary>
    private const float NameWidth = TileWidth - NameLeft - 12f - PriceWidth - 8f;

    public static ItemPowerUpGroupController Shelf(Node panel)
    {
        var grid = panel.Grid("PowerUpItems", Fill(4), TileWidth, 129, spacing: 5);
        // Select is lazy: the cards are made, in ID order, when the list below is filled, and
        // enumerating this twice would add them twice.
        var tiles = Enumerable.Range(0, PowerUpId.Count).Select(itemID => AddTile(grid, itemID));
        return grid.Add(new ItemPowerUpGroupController { ListItemPowerUp = [.. tiles] });
    }

    private static ItemPowerUp AddTile(Node grid, int itemID)
    {
        var card = grid.Card($"PowerUp{itemID}", Sized(TileWidth, 129));
        var slot = card.Slot("Owned", Resources.Sprite($"{GameTools.RewardPictures}lucky_item_pw_{itemID}"), Left(90, 90, 12, 2));
        slot.Icon.Widget.Placement = Fill(8);
        var buy = card.Button("Buy", Tone.Gold, "", TopRight(PriceWidth, 44, 12, 11), Icons.Gem);
        buy.Label().Style = Style.Button.Sized(20).OneLine.Text;
        buy.Label().Widget.Placement = Within(38, 2, 8, 10);
        return card.SoldBy(
            new ItemPowerUp
            {
                itemID = itemID,
                itemName = card.Label(Style.Heading.Sized(18).Left, "", TopLeft(NameWidth, 44, NameLeft, 10), "Name"),
                itemDescription = card.Label(Style.Small.Sized(15).TopLeft, "", Within(NameLeft, 56, 14, 12), "Description"),
                itemQuantity = slot.Label,
                itemPrice = buy.Label(),
            },
            buy);
    }
}
