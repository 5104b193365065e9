using System.Globalization;

namespace Lanternhold.Content;

/// <summary>The words of one line of a map file, taken from left to right.</summary>
internal sealed class MapLine(string text)
{
    private readonly Queue<string> words = new(text.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    public bool HasMore => words.Count > 0;

    public static Vector2 ParsePoint(string word) =>
        word.Split(',') is [var x, var y] ? new Vector2(ParseNumber(x), ParseNumber(y)) : throw new FormatException($"'{word}' is not x,y");

    /// <summary>A curve has no direction between two points that are the same.</summary>
    public static List<Vector2> Checked(List<Vector2> points, int atLeast) =>
        points.Count >= atLeast && points.Zip([.. points.Skip(1), points[0]]).All(pair => pair.First != pair.Second)
            ? points
            : throw new FormatException($"this needs {atLeast} or more points, each different from the next, and the last from the first");

    public string Word() => words.TryDequeue(out string? word) ? word : throw new FormatException("the line ends too soon");

    public float Number() => ParseNumber(Word());

    public int Integer() => int.Parse(Word(), CultureInfo.InvariantCulture);

    public Vector2 Point() => ParsePoint(Word());

    /// <summary>All the rest of the line, as points.</summary>
    public List<Vector2> Points(int atLeast)
    {
        List<Vector2> points = [];
        while (HasMore)
        {
            points.Add(Point());
        }

        return Checked(points, atLeast);
    }

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Has(string option) => words.TryPeek(out string? word) && word == option && words.TryDequeue(out _);

    private static float ParseNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw new FormatException($"'{word}' is not a number");
}
