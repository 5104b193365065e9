namespace Lanternhold.ItemKit;

/// <summary>All that the item kit works on. Its bag is its own, and is never saved: the player's runes are out of its reach.</summary>
public sealed record DataRune(DataPlayer dataPlayer, DataInventory dataInventory);
