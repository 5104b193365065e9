/*
 * Builds the ring menu for an empty build spot and returns its controller. A tower's index in
 * Names is its id, and that id selects the portrait, the angle and the TowerItem's towerID, so
 * reordering the names changes what each button buys.
 */
namespace Lanternhold.Content;

/// <summary>The menu of a free build spot: the five kinds of tower, clockwise from the top.</summary>
internal static class BuyMenu
{
    /// <summary>By tower id.</summary>
    private static readonly string[] Names = ["Archer", "Barracks", "Cannon", "Mage", "Support"];

    public static BuyTowerPopupController Add(Node canvas)
    {
        var menu = new RingMenu(canvas, "BuyMenu");
        return menu.Root.Add(new BuyTowerPopupController
        {
            Content = menu.Content,
            groupControllTowerButtons = menu.Content.Add(new GroupControllTowerButtonsForBuy
            {
                listControllButton = [.. Names.Select((name, towerID) => AddItem(menu, name, towerID))],
                buttonImage = [.. Names.Select((_, towerID) => TowerIcons.Picture(towerID, TowerTier.Built))],
                lockImage = RingMenu.Art("lock"),
            }),
        });
    }

    private static TowerItem AddItem(RingMenu menu, string name, int towerID)
    {
        // Subtracting makes the ids run clockwise from the top: with five towers the step is 72
        // degrees, so id 0 stands at 90, id 1 at 18 and id 2 at -54.
        var button = menu.AddDisc(name, 90f - (360f * towerID / TowerId.Count));
        var confirm = RingMenu.AddConfirmMark(button);
        var price = RingMenu.AddTag(button, "");
        var item = RingMenu.Wire(button, new TowerItem
        {
            towerID = towerID,
            button = button,
            imageButton = button.Icon(),
            confirmImage = confirm,
            textPrice = price,
            priceHolder = price.Node.Parent!,
        });
        item.onBuyTowerComplete.Add(BuildSpots.ShowBuildBar);
        return item;
    }
}
