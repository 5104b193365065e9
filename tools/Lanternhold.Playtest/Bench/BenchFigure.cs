using System.Globalization;

namespace Lanternhold.Playtest;

/// <summary>One measured figure and, where the game has promised one, the most that it may be.</summary>
public readonly record struct BenchFigure(string Name, double Value, double? Reach = null)
{
    private const string Separator = ": ";
    private const string ReachMark = " reach ";

    public bool MeetsReach => Reach is not { } most || Value <= most;

    /// <summary>As a run of one benchmark hands it to the verb: "name: value" and, if it has one, " reach R".</summary>
    public string ToLine() => Reach is { } most
        ? string.Create(CultureInfo.InvariantCulture, $"{Name}{Separator}{Value:R}{ReachMark}{most:R}")
        : string.Create(CultureInfo.InvariantCulture, $"{Name}{Separator}{Value:R}");

    public static BenchFigure? Parse(string line)
    {
        var at = line.IndexOf(Separator, StringComparison.Ordinal);
        if (at < 0)
        {
            return null;
        }

        var rest = line[(at + Separator.Length)..].Split(ReachMark);
        return double.TryParse(rest[0], CultureInfo.InvariantCulture, out var value)
            ? new BenchFigure(line[..at], value, rest.Length > 1 ? double.Parse(rest[1], CultureInfo.InvariantCulture) : null)
            : null;
    }
}
