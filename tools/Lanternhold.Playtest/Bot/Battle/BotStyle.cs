namespace Lanternhold.Playtest;

/// <summary>What a bot allows itself. The narrow styles exist to lose: they show that a map asks something of the player.</summary>
/// <param name="Kinds">The kinds of tower that it builds.</param>
public sealed record BotStyle(string Name, IReadOnlyList<int> Kinds, bool CommandsHeroes = true)
{
    public static BotStyle Player { get; } = new("player", [.. Enumerable.Range(0, TowerId.Count)]);

    public static BotStyle WavesOnly { get; } = new("waves", [], CommandsHeroes: false);

    public static IReadOnlyList<BotStyle> SingleKinds { get; } =
        [.. TowerClicks.KindButtons.Select((name, kind) => new BotStyle(name.ToLowerInvariant(), [kind]))];

    public static IReadOnlyList<BotStyle> All { get; } = [Player, WavesOnly, .. SingleKinds];
}
