using Lanternhold.Tests.Data;

namespace Lanternhold.Tests.Battle;

/// <summary>
/// The game reads its drawings ahead on a worker when it can, and otherwise where it first draws them: the rules must not
/// care which, or a battle would play differently for a player than for the bot and the bench.
/// </summary>
public sealed class ReadArtTests
{
    private static readonly string[] Drawings = ["Art/Lands", "Art/World", "Art/Battle", "Art/Bullets"];
    private static readonly string[] Figures = ["Art/Enemies", "Art/Heroes", "Art/Pets", "Art/Towers", "Art/Allies", "Art/Effects"];

    /// <summary>
    /// A battle bakes the parts of its figures as its doors open. Were they not measured by then, workers would be painting
    /// hundreds of them, and filling the heap, while its first frames play.
    /// </summary>
    [Fact]
    public void Leaving_the_title_has_every_part_of_the_battle_figures_measured_on_a_worker()
    {
        using var game = new GameSession();
        game.GoTo(SceneName.WorldMap);
        Sprite[] parts = [.. Figures.SelectMany(Figure.PathsIn).SelectMany(path => Figure.Load(path)!.Sprites)];

        Assert.True(SpinWait.SpinUntil(() => parts.All(part => part.IsMeasured), TimeSpan.FromMinutes(2)));
        Assert.True(parts.Length > 500);
    }

    /// <summary>
    /// Where the frames are shown, a battle that loads while the drawings are still being read keeps its doors shut until they
    /// are, and hurries the reading meanwhile: the workers' garbage would otherwise be collected in its first frames. A host
    /// that draws nothing does not wait.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shown_battle_opens_once_the_drawings_are_read(bool shown)
    {
        using var assets = new EditedAssets();
        var reading = new TaskCompletionSource();
        using var game = new GameSession(assetFolder: assets.Folder, prepare: _ =>
        {
            if (shown)
            {
                BakeAhead.Host();
            }
        });
        var hurried = false;
        BakeAhead.ReadingOnWorkers(reading.Task, hurry: () => hurried = true);

        game.StartBattle(2, BattleLevel.Normal);
        game.Wait(2);
        Assert.Equal(!shown, ReadDataWave.Instance.IsBattleReady);
        Assert.Equal(shown, hurried);

        reading.SetResult();
        game.Until(() => ReadDataWave.Instance.IsBattleReady);
    }

    [Fact]
    public void A_battle_plays_the_same_with_its_drawings_read_ahead_or_not()
    {
        var unread = Play(readAhead: false);
        Assert.Equal(unread, Play(readAhead: true));
        Assert.Contains("enemy", unread);
    }

    /// <summary>Each run has assets of its own, so that what one run read is not already read for the other.</summary>
    private static string Play(bool readAhead)
    {
        using var assets = new EditedAssets();
        using var game = new GameSession(assetFolder: assets.Folder);
        if (readAhead)
        {
            foreach (var path in Drawings.SelectMany(folder => Resources.List(folder, ".svg")))
            {
                Resources.Sprite(path)?.Prepare();
            }
        }

        game.StartBattle(2, BattleLevel.Normal);
        var bot = new BattleBot(game);
        bot.Play(() => bot.Seconds > 150);
        var battle = GameData.Instance;
        var enemies = battle.ListActiveEnemy.Select(enemy => $"enemy {enemy.OriginalParameter.name} {enemy.Node.Position:0.000}");
        return $"wave {battle.CurrentWave} lives {battle.CurrentHealth} gold {battle.Money}: {string.Join(", ", enemies)}";
    }
}
