using System.Globalization;

namespace Lanternhold.DevTools;

/// <summary>Numbers in the developer tools' text fields. A field that holds none stops the operation that reads it.</summary>
internal static class NumberFields
{
    public static bool TryInt(this TextField field, out int number) => int.TryParse(field.Text, CultureInfo.InvariantCulture, out number);

    /// <summary>Reads seconds.</summary>
    public static bool TryMilliseconds(this TextField field, out int milliseconds)
    {
        bool valid = float.TryParse(field.Text, CultureInfo.InvariantCulture, out float seconds) && float.IsFinite(seconds);
        milliseconds = valid ? Maths.RoundToInt(seconds * 1000f) : 0;
        return valid;
    }

    public static void Show(this TextField field, IFormattable number) => field.Text = number.ToString(null, CultureInfo.InvariantCulture);
}
