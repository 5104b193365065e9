/*
 * Builds the language popup for whichever panel and entry controllers the caller names, so
 * different screens can share one layout. The template's body runs when the popup is built; it
 * reads the available languages then and sizes the frame to fit them. Each card gives its language
 * code and its tick to an entry controller.
 */
namespace Lanternhold.Content;

/// <summary>The popup in which a language is chosen, on the title and on the world map. Each is written in its own script.</summary>
internal static class LanguageList
{
    private const int Columns = 3;
    private const float EntryWidth = 230f;
    private const float EntryHeight = 64f;
    private const float Gap = 12f;

    public static Template For<TPanel, TEntry>()
        where TPanel : LanguagePanel, new()
        where TEntry : LanguageEntry, new() => new("LanguagePanel", root =>
    {
        string[] codes = [.. Languages.Available];
        // Rounds up, so that a row begun counts in full: 3 languages give 1 row, 4 give 2.
        int rows = (codes.Length + Columns - 1) / Columns;
        // Even a single language gets the width of two columns, 2 * 242 + 90 = 574; three or more
        // get 816.
        float width = (Math.Clamp(codes.Length, 2, Columns) * (EntryWidth + Gap)) + 90f;
        var popup = root.AsPopup(width, (rows * (EntryHeight + Gap)) + 130f, NoticeId.Language);
        var grid = popup.Body.Grid("Languages", Fill(), EntryWidth, EntryHeight, Gap);
        foreach (string code in codes)
        {
            var entry = grid.Card(code, Sized(EntryWidth, EntryHeight));
            entry.Label(Style.Strong.Left.OneLine, NameOf(code), Within(20, 0, 56, 4));
            var tick = entry.Icon(Icons.Tick, Right(38, 38, 14, 2), "Tick");
            entry.AsButton().Runs(new TEntry { languageID = code, selectedImage = tick.Node });
        }

        popup.CloseButton(popup.Add(new TPanel()).Close);
    });

    /// <summary>
    /// A code without an arm of its own is shown as English.
    /// </summary>
    private static string NameOf(string code) => code switch
    {
        Config.LANGUAGE_KEY_BRAZIL => "Português",
        Config.LANGUAGE_KEY_FRENCH => "Français",
        Config.LANGUAGE_KEY_GERMAN => "Deutsch",
        Config.LANGUAGE_KEY_KOREAN => "한국어",
        Config.LANGUAGE_KEY_POLISH => "Polski",
        Config.LANGUAGE_KEY_RUSSIAN => "Русский",
        Config.LANGUAGE_KEY_SPANISH => "Español",
        Config.LANGUAGE_KEY_VIETNAMESE => "Tiếng Việt",
        Config.LANGUAGE_KEY_CHINESE => "中文",
        Config.LANGUAGE_KEY_JAPANESE => "日本語",
        _ => "English",
    };
}
