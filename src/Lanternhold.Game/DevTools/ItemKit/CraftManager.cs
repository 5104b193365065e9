/*
 * Keeps one recipe panel active and crafts from the one that currentMenu points to.
 */
namespace Lanternhold.ItemKit;

/// <summary>Shows one recipe at a time, and crafts it.</summary>
public sealed class CraftManager : Component
{
    private int currentMenu;

    public required CraftRequirement[] craftMenus { get; init; }

    public void DisplayMenu(int idx)
    {
        Array.ForEach(craftMenus, menu => menu.Node.SetActive(menu == craftMenus[idx]));
        currentMenu = idx;
    }

    public void CraftItem()
    {
        var menu = craftMenus[currentMenu];
        if (menu.CanCraft())
        {
            menu.Craft();
            // CanCraft goes by the count from the last UpdateCraftSlot, so it is taken again after
            // the materials are spent.
            menu.UpdateCraftSlot();
        }
    }

    protected override void OnCreated() => DisplayMenu(0);
}
