using Lanternhold.Tests.Data;

namespace Lanternhold.Tests.Battle;

/// <summary>
/// The game reads its drawings ahead on a worker when it can, and otherwise where it first draws them: the rules must not
/// care which, or a battle would play differently for a player than for the bot and the bench.
/// </summary>
public sealed class ReadArtTests
{
    private static readonly string[] Drawings = ["Art/Lands", "Art/World", "Art/Battle", "Art/Bullets"];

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
