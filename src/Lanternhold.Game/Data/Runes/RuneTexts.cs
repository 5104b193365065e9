namespace Lanternhold;

/// <summary>What is written about a rune, in the player's language.</summary>
public static class RuneTexts
{
    public static string Name(ItemInfo definition) => GameTools.GetLocalization(definition.prop.itemName);

    public static string RarityName(Rarity rarity) => GameTools.GetLocalization("RARITY_" + rarity.ToString().ToUpperInvariant());

    /// <summary>As in "Health +32".</summary>
    public static string MainStat(ItemInfo definition, string value) =>
        $"{GameTools.GetLocalization(definition.prop.mainStat)} {Signed(definition, value)}";

    /// <summary>A value of the main stat, written with a point, after its sign and with its unit.</summary>
    public static string Signed(ItemInfo definition, string value) =>
        definition.prop.signal + WithUnit(definition.baseStat.type, Units.Number(value));

    public static string SetBonus(ItemInfo definition, float value) =>
        GameTools.GetLocalization(definition.prop.SetOption).Replace("@", definition.prop.signal + Units.Percent(value));

    /// <summary>A value of a type's main stat with the stat's unit.</summary>
    public static string WithUnit(ItemType type, string value) => type switch
    {
        ItemType.Weapon or ItemType.Armor or ItemType.Potion or ItemType.Book => Units.Percent(value),
        ItemType.Material => Units.Seconds(value),
        _ => value,
    };

    public static string Green(string text) => $"<color=#00FF00>{text}</color>";
}
