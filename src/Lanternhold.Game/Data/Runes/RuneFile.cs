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

    /// <summary>A file that is missing, or that had to be set aside, gives an empty inventory and a new file.</summary>
    public static DataInventory LoadData(RuneCatalogue definitions)
    {
        Log.Info("LoadData" + Storage.PathOf(Name));
        if (Storage.Load(Name, text => Decode(text, definitions)) is { } inventory)
        {
            return inventory;
        }

        Storage.WriteText(Name, EmptyFile);
        return new DataInventory();
    }

    private static DataInventory? Decode(string text, RuneCatalogue definitions)
    {
        Log.Info("LoadData ENTROU");
        string json = Encoding.UTF8.GetString(Convert.FromBase64String(text));
        if (Storage.IsEmptyRecord(json))
        {
            throw new FormatException("It holds neither the bag nor what is worn.");
        }

        var inventory = JsonSerializer.Deserialize<DataInventory>(json, Format);
        foreach (var rune in inventory?.inventoryData.Concat(inventory.equipmentData) ?? [])
        {
            if (rune is not { currentStat.Length: > 0 } || DefinitionOf(rune, definitions) is not { } definition)
            {
                throw new FormatException("It holds a rune that cannot be told.");
            }

            if (!IsWithinRange(rune))
            {
                throw new FormatException($"Rune {rune.ID} holds a number that the game never gives.");
            }

            rune.LinkTo(definition);
        }

        // The list says whether a rune is worn; a record may have been saved without its hero.
        inventory?.inventoryData.ForEach(rune => rune.heroID = ItemData.NoHero);
        return inventory;
    }

    private static bool IsWithinRange(ItemData rune) =>
        rune is { ID: >= 0, amount: >= 0, currentLevel: >= 0 and <= ItemData.MaxLevel }
        && (rune.heroID == ItemData.NoHero || rune.heroID is >= 0 and < HeroId.Count)
        && Array.TrueForAll(rune.currentStat, stat => Enum.IsDefined(stat.type) && stat.value >= 0f && float.IsFinite(stat.value));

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
