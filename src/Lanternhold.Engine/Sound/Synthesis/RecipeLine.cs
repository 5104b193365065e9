using System.Globalization;

namespace Lanternhold.Engine;

/// <summary>One line of a sound bank: a keyword, plain words, and settings written as name=value.</summary>
internal sealed class RecipeLine
{
    private readonly Dictionary<string, string> settings = [];

    public RecipeLine(string text)
    {
        string[] tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Keyword = tokens[0];
        foreach (string token in tokens.Skip(1))
        {
            if (token.Split('=') is [var name, var value])
            {
                settings.Add(name, value);
            }
            else
            {
                Words.Add(token);
            }
        }
    }

    public string Keyword { get; }

    public List<string> Words { get; } = [];

    public static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);

    public float Number(string name, float fallback = 0f) => Take(name) is { } text ? Parse(text) : fallback;

    /// <summary>A setting with several numbers, such as "6,0.02"; empty if absent.</summary>
    public float[] Numbers(string name) => Array.ConvertAll(Take(name)?.Split(',') ?? [], Parse);

    public Sweep? Sweep(string name) => Take(name) is { } text ? new Sweep(text) : null;

    public string? Take(string name) => settings.Remove(name, out string? value) ? value : null;

    /// <summary>Catches a misspelt setting, which would otherwise change nothing in silence.</summary>
    public void RejectUnread()
    {
        if (settings.Count > 0)
        {
            throw new FormatException($"Unknown setting \"{settings.Keys.First()}\".");
        }
    }
}
