namespace Lanternhold.Store;

/// <summary>Sells gems together with stones, keys or runes.</summary>
public sealed class RecursosItemStonePack : PackTile
{
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI"];

    public Label? valueText2 { get; init; }

    public Label? valueText3 { get; init; }

    public Label? runeText { get; init; }

    private ResourcePackContents Contents => ResourcePackContents.Of(productID, Shop);

    public override void UpdateText()
    {
        if (ResourcePackContents.NumberOf(productID) is > 0 and var number)
        {
            // The numeral keeps to its word: a long name wraps elsewhere or is set a little smaller, never leaving "II" on a line alone.
            titleText?.Text = $"{GameTools.GetLocalization("RECDESC")}\u00A0{Numerals[number - 1]}";
        }

        ShowListing(Shop.GetRecursosPackValue1(productID), Shop.GetRecursosVipPoints(productID));
        valueText2?.Text = Shop.GetRecursosPackValue2(productID).ToString();
        if (Shop.GetRecursosPackValue3(productID) is > 0 and var keys)
        {
            valueText3?.Text = keys.ToString();
        }

        string runeLine = GameTools.GetLocalization("RUNESTORE");
        runeText?.Text = Contents is { Runes: > 0 } pack ? runeLine.Replace("@", $"{(int)pack.RuneRarity + 1}") : runeLine;
    }

    public override void ProcessPurchase()
    {
        if (Contents.Runes > 0 && IsInventoryFull())
        {
            StoreNotices.Show(GameTools.GetLocalization("INVENTFULL"));
            return;
        }

        base.ProcessPurchase();
    }

    /// <summary>Whether the pack's runes would not fit.</summary>
    public bool IsInventoryFull() => !ReadDataRune.Instance.InventoryData.HasRoomFor(Contents.Runes);
}
