namespace Lanternhold.Playtest;

/// <summary>
/// The words of a language written without spaces, from the list beside its sheets that tells lines where they may break.
/// A text whose run of such letters cannot be cut into listed words holds a word that the list lacks, and a line may then
/// break inside it: in Chinese a run of ideographs, in Japanese a run of katakana (a name, which the list says where to break).
/// </summary>
internal sealed class WordList
{
    private readonly HashSet<string> words;
    private readonly int longest;
    private readonly Func<char, bool> isListed;

    private WordList(string path, IEnumerable<string> lines, Func<char, bool> isListed)
    {
        Path = path;
        words = [.. lines.Select(line => line.Trim().Replace("|", "", StringComparison.Ordinal)).Where(word => word.Length > 0)];
        longest = words.Count == 0 ? 0 : words.Max(word => word.Length);
        this.isListed = isListed;
    }

    /// <summary>Relative to the assets folder.</summary>
    public string Path { get; }

    /// <summary>The list of a language that has one and whose words it must hold; none for any other.</summary>
    public static WordList? Of(string assets, string language)
    {
        Func<char, bool>? letters = language switch
        {
            Middle.Config.LANGUAGE_KEY_CHINESE => IsIdeograph,
            Middle.Config.LANGUAGE_KEY_JAPANESE => IsKatakana,
            _ => null,
        };
        string path = $"{TdLocalization.Folder}{language}/{Localization.WordsFile}.txt";
        string file = System.IO.Path.Join(assets, path);
        return letters is not null && File.Exists(file) ? new WordList(path, File.ReadAllLines(file), letters) : null;
    }

    /// <summary>Each run of the text that the words cannot cover, with the stretches of it that no listed word takes.</summary>
    public IEnumerable<(string Run, string Unlisted)> Gaps(string text)
    {
        for (int start = 0; start < text.Length;)
        {
            if (!isListed(text[start]))
            {
                start++;
                continue;
            }

            int end = start;
            while (end < text.Length && isListed(text[end]))
            {
                end++;
            }

            string run = text[start..end];
            if (Unlisted(run) is { Count: > 0 } unlisted)
            {
                yield return (run, string.Join(", ", unlisted.Select(stretch => $"\"{stretch}\"")));
            }

            start = end;
        }
    }

    /// <summary>The stretches left over when the run is cut into listed words so that as few letters as possible are.</summary>
    private List<string> Unlisted(string run)
    {
        // fewest[i]: the fewest letters that no word takes among the first i; cut[i]: the length of the word that ends there, 0 for none.
        var fewest = new int[run.Length + 1];
        var cut = new int[run.Length + 1];
        for (int i = 1; i <= run.Length; i++)
        {
            fewest[i] = fewest[i - 1] + 1;
            for (int length = 1; length <= Math.Min(i, longest); length++)
            {
                if (fewest[i - length] < fewest[i] && words.Contains(run.Substring(i - length, length)))
                {
                    (fewest[i], cut[i]) = (fewest[i - length], length);
                }
            }
        }

        var stretches = new List<string>();
        for (int i = run.Length; i > 0;)
        {
            int end = i;
            while (i > 0 && cut[i] == 0)
            {
                i--;
            }

            if (i < end)
            {
                stretches.Insert(0, run[i..end]);
            }

            i -= cut[i];
        }

        return stretches;
    }

    private static bool IsIdeograph(char letter) => letter is (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF');

    /// <summary>Katakana and its long-vowel mark, which the game keeps whole on a line unless its list says where it breaks.</summary>
    private static bool IsKatakana(char letter) => letter is (>= '\u30A1' and <= '\u30FA') or '\u30FC';
}
