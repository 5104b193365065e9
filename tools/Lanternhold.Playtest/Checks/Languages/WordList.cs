namespace Lanternhold.Playtest;

/// <summary>
/// The words of a language written without spaces, from the list beside its sheets that tells lines where they may break.
/// A text whose run of such letters cannot be cut into listed words holds a word that the list lacks, and a line may then
/// break inside it: in Chinese a run of ideographs, in Japanese a run of katakana (a name, which the list says where to break).
/// So does a run that is cut into two one-letter words side by side (兽人 of 兽 and 人), unless one of them is a word of grammar
/// (的, 你, 都), listed beside the words, which stands next to any other word; two of grammar side by side (可以, 而已) are most
/// often a word of their own, and are listed like any pair.
/// </summary>
internal sealed class WordList
{
    /// <summary>Beside a language's words: its one-letter words of grammar, one a line.</summary>
    public const string GrammarFile = "grammar.txt";

    private readonly HashSet<string> words;
    private readonly HashSet<string> grammar;
    private readonly int longest;
    private readonly Func<char, bool> isListed;

    private WordList(string path, IEnumerable<string> lines, IEnumerable<string> grammar, Func<char, bool> isListed)
    {
        Path = path;
        words = [.. lines.Select(line => line.Trim().Replace("|", "", StringComparison.Ordinal)).Where(word => word.Length > 0)];
        this.grammar = [.. grammar.Select(line => line.Trim()).Where(word => word.Length > 0)];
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
        string folder = $"{TdLocalization.Folder}{language}/";
        string path = $"{folder}{Localization.WordsFile}.txt";
        string file = System.IO.Path.Join(assets, path);
        string grammar = System.IO.Path.Join(assets, folder, GrammarFile);
        return letters is not null && File.Exists(file)
            ? new WordList(path, File.ReadAllLines(file), File.Exists(grammar) ? File.ReadAllLines(grammar) : [], letters)
            : null;
    }

    /// <summary>
    /// Each run of the text that the words cannot cover, with the stretches of it that no listed word takes and the pairs of
    /// one-letter words in it that stand side by side, neither of them grammar.
    /// </summary>
    public IEnumerable<(string Run, List<string> Unlisted, List<string> Joined)> Gaps(string text) =>
        from run in Runs(text)
        let found = Uncovered(run)
        let unlisted = found.Where(stretch => !stretch.Joined).Select(stretch => stretch.Letters).ToList()
        let joined = found.Where(stretch => stretch.Joined).Select(stretch => stretch.Letters).ToList()
        where found.Count > 0
        select (run, unlisted, joined);

    private IEnumerable<string> Runs(string text)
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

            yield return text[start..end];
            start = end;
        }
    }

    /// <summary>
    /// Cuts a run into listed words so that as few letters as possible are left to no word, and then as few pairs as possible of
    /// one-letter words stand together that are both grammar or neither. Gives the letters left over, each stretch of them, and
    /// those pairs.
    /// </summary>
    private List<(string Letters, bool Joined)> Uncovered(string run)
    {
        // best[i, lone]: the fewest letters left over, then pairs, among the first i letters when the last word, ending at i, is
        // longer than a letter or left over (lone 0), a lone letter that is not grammar (lone 1) or one that is (lone 2); from[i,
        // lone]: that word's length (0 for a letter left over) and the state before it. Two lone letters of one kind make a pair.
        const int States = 3;
        var best = new (int Left, int Pairs)[run.Length + 1, States];
        var from = new (int Length, int Lone)[run.Length + 1, States];
        for (int i = 0; i <= run.Length; i++)
        {
            for (int lone = 0; lone < States; lone++)
            {
                best[i, lone] = (int.MaxValue, int.MaxValue);
            }
        }

        best[0, 0] = (0, 0);
        for (int i = 1; i <= run.Length; i++)
        {
            for (int before = 0; before < States; before++)
            {
                if (best[i - 1, before].Left != int.MaxValue)
                {
                    Offer(i, 0, (best[i - 1, before].Left + 1, best[i - 1, before].Pairs), (0, before));
                }
            }

            for (int length = 1; length <= Math.Min(i, longest); length++)
            {
                string word = run.Substring(i - length, length);
                if (!words.Contains(word))
                {
                    continue;
                }

                int lone = length > 1 ? 0 : grammar.Contains(word) ? 2 : 1;
                for (int before = 0; before < States; before++)
                {
                    if (best[i - length, before] is { Left: not int.MaxValue } was)
                    {
                        Offer(i, lone, (was.Left, was.Pairs + (lone != 0 && before == lone ? 1 : 0)), (length, before));
                    }
                }
            }
        }

        var found = new List<(string, bool)>();
        int at = run.Length, state = Enumerable.Range(0, States).MinBy(last => best[at, last]);
        int leftEnd = -1;
        while (at > 0)
        {
            var (length, previous) = from[at, state];
            if (length == 0)
            {
                leftEnd = leftEnd < 0 ? at : leftEnd;
                at--;
            }
            else
            {
                if (leftEnd >= 0)
                {
                    found.Add((run[at..leftEnd], false));
                    leftEnd = -1;
                }

                if (state != 0 && previous == state)
                {
                    found.Add((run.Substring(at - 2, 2), true));
                }

                at -= length;
            }

            state = previous;
        }

        if (leftEnd >= 0)
        {
            found.Add((run[..leftEnd], false));
        }

        found.Reverse();
        return found;

        void Offer(int i, int lone, (int Left, int Pairs) cost, (int Length, int Lone) step)
        {
            if (cost.CompareTo(best[i, lone]) < 0)
            {
                (best[i, lone], from[i, lone]) = (cost, step);
            }
        }
    }

    private static bool IsIdeograph(char letter) => letter is (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF');

    /// <summary>Katakana and its long-vowel mark, which the game keeps whole on a line unless its list says where it breaks.</summary>
    private static bool IsKatakana(char letter) => letter is (>= '\u30A1' and <= '\u30FA') or '\u30FC';
}
