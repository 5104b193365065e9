using System.Globalization;

namespace Lanternhold.Store;

/// <summary>The game's own way of writing a price.</summary>
public static class CurrencyText
{
    public static string Of(string ISOCurrencyCode, decimal amount, bool showsFraction) =>
        $"{GetCurrencySymbol(ISOCurrencyCode)} {amount.ToString(showsFraction ? "N2" : "N0", CultureInfo.InvariantCulture)}";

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
