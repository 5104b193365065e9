namespace Lanternhold.Store;

/// <summary>The game's own way of writing a price.</summary>
public static class CurrencyText
{
    /// <summary>The symbol, a blank and the amount, in the marks of the player's language.</summary>
    public static string Of(string ISOCurrencyCode, decimal amount, bool showsFraction) =>
        $"{GetCurrencySymbol(ISOCurrencyCode)} {Units.Grouped(amount, showsFraction ? 2 : 0)}";

    /// <summary>A price as <see cref="Of"/> writes it, with cents only where it has them.</summary>
    public static string Of(string ISOCurrencyCode, decimal amount) => Of(ISOCurrencyCode, amount, showsFraction: amount != decimal.Truncate(amount));

    public static string GetCurrencySymbol(string ISOCurrencyCode) => ISOCurrencyCode switch
    {
        "USD" or "AUD" or "SGD" => "$",
        "EUR" => "€",
        "VND" => "đ",
        "KRW" => "₩",
        "GBP" => "£",
        "CNY" or "JPY" => "¥",
        "MYR" => "RM",
        "INR" => "₹",
        "RUB" => "₽",
        "THB" => "฿",
        "HKD" => "HK$",
        "BRL" => "R$",
        _ => ISOCurrencyCode,
    };
}
