/*
 * Drives the developer tools through their own buttons and fields, then checks what they show,
 * save and launch. The wave tests edit a map's lines and enemy formations, and follow the result
 * into a battle or into the written table. The projectile test fires each lane's prototype and
 * waits for it to come near its target. Open starts a session with the developer menu and enters
 * the tool named.
 */
using Lanternhold.DevTools;
using Lanternhold.Tests.Data;

namespace Lanternhold.Tests;

public sealed class DeveloperToolTests
{
    [Fact]
    public void Waves_edited_and_saved_in_the_tool_are_played_by_the_next_battle()
    {
        using var assets = new EditedAssets();
        // Two lines of one wave, at 500 and 900 ms. Only the first carries the money and health,
        // 345 and 17.
        assets.Write("Parameters/MapCampaign/map_1.csv", """
            wave,no,time,is_last_in_wave,enemy_id,gate,formation_id,min_difficulty,money,health,delta_time
            0,,500,,0,0,0,0,345,17,9000
            0,,900,,0,0,0,0,,,
            """);
        using var game = Open("Waves", assets.Folder);
        game.Enter("Lines/Map", "1");
        game.Click("Lines/Load");
        // Removes the line at 500 ms, which leaves the one at 0.9s. The battle below still starts
        // with 345 and 17, so these must outlive the line that held them.
        game.Click("Delete");
        // This is not a number, so Set must leave the line as it was.
        game.Enter("Lines/Enemy", "x");
        game.Click("Set");
        Assert.Contains("started for 0.9s", game.Read("LineData"));
        game.Enter("Lines/Enemy", "2");
        // Seconds in the field become milliseconds in the table: 1.25 is played as 1250.
        game.Enter("Lines/Seconds", "1.25");
        game.Click("Set");

        game.Click("New");
        game.Click("Add enemy");
        // A new formation starts with one enemy, so the last child is the icon just added.
        // Dragging it 90 to the right delays it to 4 seconds, seen in the battle as 4000.
        var second = game.PointOf(game.NodeAt("Formations/Origin").Children[^1]);
        game.Drag(second, second + new Vector2(90f, 0f));
        game.Click("Keep moves");
        Assert.Contains("(contains 2 enemies) - spawn within 4s", game.Read("FormationData"));
        game.Click("Add to map");
        // Puts the formation in a wave of its own, which makes two waves in total.
        game.ClickWhenReady("AsNew");
        game.Click("Save");
        game.Click("Leave");
        game.Step(2);

        game.StartBattle(1, BattleLevel.Normal);
        Assert.Equal((345, 17, 2), (GameData.Instance.Money, GameData.Instance.CurrentHealth, GameData.Instance.TotalWave));
        Assert.Equal([(2, 1250)], GameData.Instance.GetListEnemyWithWave(0)!.Select(spawn => (spawn.id, spawn.time)));
        Assert.Equal([(1, 0), (1, 4000)], GameData.Instance.GetListEnemyWithWave(1)!.Select(spawn => (spawn.id, spawn.time)));
    }

    [Fact]
    public void A_formation_kept_as_new_keeps_its_icons_order_and_the_tables_go_to_the_data_folder()
    {
        using var game = Open("Waves");
        string shipped = File.ReadAllText(Path.Join(AssetFiles.ShippedFolder, "Parameters/MapCampaign/enemy_formation.csv"));
        game.Click("New");
        game.Click("Add enemy");
        game.Click("Add enemy");
        // With three enemies, the third child from the end is the first enemy. The drag carries it
        // out of its place in the row.
        var first = game.PointOf(game.NodeAt("Formations/Origin").Children[^3]);
        game.Drag(first, first + new Vector2(300f, 0f));
        game.Click("Keep as new");
        // The copy still reads 2s although an icon was moved. The time changes only once Keep
        // moves is clicked.
        Assert.EndsWith("(contains 3 enemies) - spawn within 2s", game.Read("FormationData"));
        game.Click("Keep moves");
        Assert.DoesNotContain("spawn within 2s", game.Read("FormationData"));

        game.Click("Save");
        // Saving writes beneath the session's data folder, and the shipped table must stay as it
        // was.
        string written = Path.Join(game.DataFolder, "Resources/Parameters/MapCampaign/enemy_formation.csv");
        Assert.EndsWith("\n\n", File.ReadAllText(written));
        Assert.Equal(shipped, File.ReadAllText(Path.Join(AssetFiles.ShippedFolder, "Parameters/MapCampaign/enemy_formation.csv")));
        Assert.Contains("SAVED!!!!!", game.LogLines);
    }

    [Theory]
    [InlineData("Arc", "cannonball(Clone)")]
    [InlineData("Predicted", "magic-blue(Clone)")]
    [InlineData("Thrown", "bomb(Clone)")]
    [InlineData("Ballistic", "cannonball(Clone)")]
    [InlineData("Simulated", "Shell")]
    [InlineData("Straight", "Arrow")]
    [InlineData("Homing", "spear(Clone)")]
    public void Each_prototype_flies_to_its_target(string lane, string projectile)
    {
        using var game = Open("Projectiles");
        game.Wait(1f);
        var target = Find.Named($"{lane}Target")!;
        game.Type("q");
        // Looks through all nodes again at each check, because the projectile exists only after
        // the key is pressed. Arc and Ballistic share a projectile name, so the distance to the
        // lane's own target is what counts.
        game.Until(() => Find.Everything.Any(node => node.Name == projectile && Vector3.Distance(node.Position, target.Position) < 0.45f), 6f);
    }

    private static GameSession Open(string tool, string? assets = null)
    {
        var game = new GameSession(showDeveloperTools: true, assetFolder: assets);
        game.ClickWhenReady($"DeveloperMenu/{tool}");
        game.Step(3);
        return game;
    }
}
