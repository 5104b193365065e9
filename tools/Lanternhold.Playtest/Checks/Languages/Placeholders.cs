using System.Text.RegularExpressions;

namespace Lanternhold.Playtest;

/// <summary>
/// What a text hands to the game rather than to the player: the numbers it is given, its line breaks, its tags and the
/// mark that opens a skill's text. A translation must keep each of them as often as the English does.
/// </summary>
internal static partial class Placeholders
{
    private const string LineBreak = "a line break";

    /// <summary>Each kind of mark and how often the text holds it, in a fixed order.</summary>
    public static SortedDictionary<string, int> Of(string text)
    {
        var marks = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (Match mark in Mark().Matches(text))
        {
            var kind = mark.Value switch
            {
                "\n" => LineBreak,
                "\\n" => "\\n",
                _ => mark.Value.Trim(),
            };
            marks[kind] = marks.GetValueOrDefault(kind) + 1;
        }

        return marks;
    }

    /// <summary>How the marks of a translation differ from those of its English text; none when they agree.</summary>
    public static IEnumerable<string> Differences(string english, string translated)
    {
        var wanted = Of(english);
        var found = Of(translated);
        foreach (var kind in wanted.Keys.Union(found.Keys).Order(StringComparer.Ordinal))
        {
            int inEnglish = wanted.GetValueOrDefault(kind), here = found.GetValueOrDefault(kind);
            if (inEnglish != here)
            {
                yield return $"{Name(kind)} is there {Times(here)}, in English {Times(inEnglish)}";
            }
        }
    }

    private static string Name(string kind) => kind == LineBreak ? kind : $"\"{kind}\"";

    private static string Times(int count) => count switch
    {
        0 => "never",
        1 => "once",
        2 => "twice",
        _ => $"{count} times",
    };

    // A "#" inside a notice is only a dash, which a language may do without; one that opens a text marks a skill.
    [GeneratedRegex(@"\{[^{}]*\}|@|\$|\\n|\n|^#\s|<[^<>]+>")]
    private static partial Regex Mark();
}
