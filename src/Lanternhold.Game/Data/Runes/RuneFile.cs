using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternhold;

/// <summary>Keeps the inventory on disk, as JSON wrapped in Base64.</summary>
public static class RuneFile
{
    public const string Name = "/savedata.json";

    private const string EmptyFile = "ewogICAiaW52ZW50b3J5RGF0YSI6WwogICAgICAKICAgXSwKICAgImVxdWlwbWVudERhdGEiOlsKICAgICAgCiAgIF0KfQ==";

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new DefinitionConverter() },
    };

    public static void SaveData(DataInventory inventory)
    {
        Log.Info("SaveData");
        if (Storage.WriteText(Name, Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(inventory, Format))))
        {
            Log.Info("SaveData SALVOU");
        }
    }

    /// <summary>
    /// A file that is missing, or that had to be set aside, gives an empty inventory and a new file. One whose values were
    /// brought back into range is logged and written again.
    /// </summary>
    public static DataInventory LoadData(RuneCatalogue definitions)
    {
        Log.Info("LoadData" + Storage.PathOf(Name));
        var mends = new Mends();
        if (Storage.Load(Name, text => Decode(text, definitions, mends)) is { } inventory)
        {
            if (mends.Any)
            {
                Log.Warning($"{Name[1..]} held values out of range, which were brought into it: {mends}.");
                SaveData(inventory);
            }

            return inventory;
        }

        Storage.WriteText(Name, EmptyFile);
        return new DataInventory();
    }

    /// <summary>
    /// A rune of no known definition is dropped, and one worn by an unknown hero goes back to the bag; a level or a stack out
    /// of range is brought into it. A rune without stats, or with a number or a stat that the game never gives, leaves the
    /// file unreadable.
    /// </summary>
    private static DataInventory? Decode(string text, RuneCatalogue definitions, Mends mends)
    {
        Log.Info("LoadData ENTROU");
        string json = Encoding.UTF8.GetString(Convert.FromBase64String(text));
        if (Storage.IsEmptyRecord(json))
        {
            throw new FormatException("It holds neither the bag nor what is worn.");
        }

        if (JsonSerializer.Deserialize<DataInventory>(json, Format) is not { } inventory)
        {
            return null;
        }

        foreach (var list in new[] { inventory.inventoryData, inventory.equipmentData })
        {
            if (list.Exists(rune => rune is not { currentStat.Length: > 0 }))
            {
                throw new FormatException("It holds a rune that cannot be told.");
            }

            string where = list == inventory.inventoryData ? "the bag" : "what is worn";
            mends.KeepKnown(list, rune => DefinitionOf(rune, definitions) is not null, rune => $"rune {rune.ID}", where);
            foreach (var rune in list)
            {
                if (!IsWithinRange(rune))
                {
                    throw new FormatException($"Rune {rune.ID} holds a number that the game never gives.");
                }

                mends.Amount(ref rune.amount, of: $"rune {rune.ID}");
                mends.Clamp(ref rune.currentLevel, 0, ItemData.MaxLevel, of: $"rune {rune.ID}");
                rune.LinkTo(DefinitionOf(rune, definitions)!);
            }
        }

        // The list says whether a rune is worn; a record may have been saved without its hero.
        inventory.inventoryData.ForEach(rune => rune.heroID = ItemData.NoHero);
        foreach (var rune in inventory.equipmentData.FindAll(rune => rune.heroID is not ItemData.NoHero and (< 0 or >= HeroId.Count)))
        {
            mends.Note($"rune {rune.ID}, worn by the unknown hero {rune.heroID}, is back in the bag");
            inventory.equipmentData.Remove(rune);
            rune.heroID = ItemData.NoHero;
            inventory.inventoryData.Add(rune);
        }

        return inventory;
    }

    private static bool IsWithinRange(ItemData rune) =>
        rune.ID >= 0 && Array.TrueForAll(rune.currentStat, stat => Enum.IsDefined(stat.type) && stat.value >= 0f && float.IsFinite(stat.value));

    /// <summary>By its ID; failing that by rarity and type; and for a record from before those were saved, by its main stat.</summary>
    private static ItemInfo? DefinitionOf(ItemData rune, RuneCatalogue definitions) =>
        definitions.WithID(rune.scriptOjbID) ?? (rune.type < 0 || rune.rarity < 0
            ? definitions.Find(Rarity.Rare, DataInventory.GetItemType((int)rune.currentStat[0].type))
            : definitions.Find((Rarity)rune.rarity, (ItemType)rune.type));

    /// <summary>The file names a rune's definition, but only for form's sake: the link is made again on loading.</summary>
    private sealed class DefinitionConverter : JsonConverter<ItemInfo>
    {
        private static readonly ItemInfo Unlinked = new(0, new() { image = null, imageRuneRarity = null, itemName = "" }, new(0, 0, []));

        public override bool HandleNull => true;

        public override ItemInfo Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            reader.Skip();
            return Unlinked;
        }

        public override void Write(Utf8JsonWriter writer, ItemInfo value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteNumber("ID", value.ID);
            writer.WriteEndObject();
        }
    }
}
