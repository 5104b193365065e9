using Lanternhold.Data;

namespace Lanternhold.Playtest;

/// <summary>Works the item bar with the pointer.</summary>
public static class PowerUpClicks
{
    public static void OpenSatchel(this GameSession game)
    {
        game.Click("Satchel");
        game.Wait(0.25f);
    }

    /// <summary>Gives the player one of an item and uses it, at a point of the field if it needs one.</summary>
    public static void UsePowerUp(this GameSession game, int itemID, Vector3? at = null)
    {
        ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(itemID, 1);
        game.OpenSatchel();
        game.Click($"Item{itemID}/Use");
        if (at is { } point)
        {
            game.Wait(0.25f);
            game.ClickWorld(point);
        }
    }
}
