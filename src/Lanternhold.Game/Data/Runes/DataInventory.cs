namespace Lanternhold;

/// <summary>The player's runes: each is either in the bag or worn. Nothing here saves by itself.</summary>
public sealed class DataInventory
{
    public const int BagSize = 50;
    public const int SlotsPerHero = 6;

    private const int LowestID = 1000;
    private const int HighestID = 9999;

    /// <summary>The bag, in the order the runes came in.</summary>
    public List<ItemData> inventoryData { get; init; } = [];

    /// <summary>What all heroes wear, in the order it was put on.</summary>
    public List<ItemData> equipmentData { get; init; } = [];

    /// <summary>The type of the runes that have this main stat.</summary>
    public static ItemType GetItemType(int statType) => (StatType)statType switch
    {
        StatType.AttackSpeed => ItemType.Armor,
        StatType.Defense => ItemType.Necklace,
        StatType.DefenseMagic => ItemType.Ring,
        StatType.Health => ItemType.Scroll,
        StatType.HealthRegen => ItemType.Helmet,
        StatType.Critical => ItemType.Potion,
        StatType.CriticalRate => ItemType.Book,
        StatType.RespawnTime => ItemType.Material,
        StatType.SkillCooldown => ItemType.Weapon,
        _ => ItemType.Shoes,
    };

    public static void RemoveItemData(List<ItemData> runes, int ID)
    {
        if (runes.Find(rune => rune.ID == ID) is { } found)
        {
            runes.Remove(found);
        }
    }

    public bool HasRoomFor(int runes) => inventoryData.Count + runes <= BagSize;

    public List<ItemData> WornBy(int heroID) => equipmentData.FindAll(rune => rune.heroID == heroID);

    /// <summary>A number that no rune has, in the bag or worn.</summary>
    public int GenerateID()
    {
        while (true)
        {
            int number = Rng.Game.Range(LowestID, HighestID + 1);
            if (!inventoryData.Concat(equipmentData).Any(rune => rune.ID == number))
            {
                return number;
            }
        }
    }

    /// <summary>Puts a new rune in the bag, whether or not there is room.</summary>
    public ItemData Create(ItemInfo definition)
    {
        var rune = ItemData.Of(definition, GenerateID());
        AddInventoryData(rune);
        return rune;
    }

    /// <summary>Adds a record to the bag; for a stack that is there already, takes the record's amount as the new total.</summary>
    public void AddInventoryData(ItemData newData)
    {
        if (newData.info.prop.countable && StackOf(newData.info) is { } stack)
        {
            stack.amount = newData.amount;
        }
        else
        {
            inventoryData.Add(newData);
        }
    }

    public void AddEquipmentData(ItemData rune) => equipmentData.Add(rune);

    public int GetAmount(ItemInfo definition) => StackOf(definition)?.amount ?? 0;

    public void ResetAll()
    {
        inventoryData.Clear();
        equipmentData.Clear();
    }

    /// <summary>Empties both lists and deletes the rune file.</summary>
    public void ResetAllData()
    {
        ResetAll();
        Storage.Delete(RuneFile.Name);
    }

    private ItemData? StackOf(ItemInfo definition) => inventoryData.Find(item => item.info == definition);
}
