using System.Text;
using System.Text.Json.Nodes;

namespace Lanternhold.Tests;

/// <summary>
/// One value of a save file is put out of range while the game is closed: the game brings it back where the right value is
/// plain, keeps the rest of the file, and logs the change; where it is not plain, the file is set aside as before.
/// </summary>
public sealed class SaveMendTests
{
    /// <summary>
    /// The value at <c>Path</c> (members and indexes, by "/"; an index past the end adds) is made <c>Damaged</c>; <c>Mended</c>
    /// is what it must read as after a launch and a battle, none when it must be gone, and <c>Logged</c> what the warning says.
    /// </summary>
    private sealed record Case(string File, string Path, string Damaged, string? Mended, string Logged);

    private static readonly Case[] Mendable =
    [
        new("playerCurrencyInfor.dat", "totalGem", "-50", "0", "totalGem was -50 and is now 0"),
        new("playerCurrencyInfor.dat", "totalVipPoints", "-1", "0", "totalVipPoints was -1 and is now 0"),
        new("powerUpItemQuantity.dat", "itemQuantity/3", "-4", "0", "itemQuantity of item 3 was -4 and is now 0"),
        new("userProfile.dat", "renameItemQuantity", "-2", "0", "renameItemQuantity was -2 and is now 0"),
        new("userProfile.dat", "league", "-9", "-1", "league was -9 and is now -1"),
        new("heroInfor.dat", "listHeroesData/2/level", "40", "9", "level of hero 2 was 40 and is now 9"),
        new("heroInfor.dat", "listHeroesData/3/skillPoints/1", "7", "3", "skill 1 of hero 3 was 7 and is now 3"),
        new("heroInfor.dat", "listHeroesData/4/totalExp", "-30", "430", "totalExp of hero 4 was 0, outside level 4, and is now 430"),
        new("heroInfor.dat", "listHeroOwned/20", "99", null, "listHeroOwned lost the unknown 99"),
        new("heroPrepareInfor.dat", "listHeroIDSaved/1", "77", "-1", "slot 1 held the unknown hero 77 and is now empty"),
        new("mapInfor.dat", "listMapsData/4/starEarned", "5", "3", "starEarned of map 4 was 5 and is now 3"),
        new("mapInfor.dat", "listMapsData/5/listLevelStarsData/1/starEarned", "9", "3", "starEarned of level 1 of map 5 was 9 and is now 3"),
        new("mapInfor.dat", "listMapsData/6/playCount_defeat", "-3", "0", "playCount_defeat of map 6 was -3 and is now 0"),
        new("mapInfor.dat", "mapIDUnlocked", "500", "29", "mapIDUnlocked was 500 and is now 29"),
        new("mapInfor.dat", "listMapsData/300", """{"starEarned":3}""", null, "listMapsData lost the unknown 300"),
        new("themeInfor.dat", "listThemeIDUnlocked/9", "8", null, "listThemeIDUnlocked lost the unknown 8"),
        new("themeInfor.dat", "lastThemeIDPlayed", "5", "2", "lastThemeIDPlayed was 5 and is now 2"),
        new("upgradeInfor.dat", "listUpgradeData/1/currentUpgradeLevel", "12", "4", "currentUpgradeLevel of tower 1 was 12 and is now 4"),
        new("upgradeInfor.dat", "listUpgradeData/9", """{"towerID":9,"currentUpgradeLevel":4}""", null, "listUpgradeData lost the unknown 9"),
        new("freeResourcesInfor.dat", "currentAdRunePerDay", "-2", "0", "currentAdRunePerDay was -2 and is now 0"),
        new("heroInfor.dat", "listHeroOwned/20", "2", null, "listHeroOwned named 2 more than once"),
    ];

    /// <summary>Values whose right one is not plain: the day of a calendar, and a tower's entry that names another tower.</summary>
    private static readonly Case[] NotMendable =
    [
        new("dailyRewardData.dat", "currentDay", "40", null, "dailyRewardData.dat could not be read"),
        new("dailyTrialData.dat", "currentDay", "-1", null, "dailyTrialData.dat could not be read"),
        new("upgradeInfor.dat", "listUpgradeData/2/towerID", "3", null, "upgradeInfor.dat could not be read"),
    ];

    [Fact]
    public void AValueOutOfRangeIsBroughtIntoItWhereItsRightValueIsPlainAndTheRestOfTheFileKept()
    {
        using var game = new GameSession();
        AdvancedSave.Fill();
        SaveFileTests.ChangeEveryStore();
        var saved = SaveDamageTests.Close(game).Files;

        // The cases of one file share a game, and the files go side by side.
        var byFile = Mendable.Concat(NotMendable).GroupBy(item => item.File);
        var faults = SaveDamageTests.SideBySide(game, saved, byFile, (session, undamaged, cases) => [.. cases.SelectMany(item => Faults(session, saved, undamaged, item))]);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Starts on the saved files with the one value of the case damaged, and what went wrong.</summary>
    private static List<string> Faults(GameSession game, Dictionary<string, byte[]> saved, Dictionary<string, byte[]> undamaged, Case item)
    {
        var faults = new List<string>();
        bool mends = Mendable.Contains(item);
        string path = Path.Join(game.DataFolder, item.File);
        var after = SaveDamageTests.Relaunch(game, saved, _ => File.WriteAllText(path, Edited(saved[item.File], item.Path, item.Damaged)));
        string name = $"{item.File} {item.Path}={item.Damaged}";

        faults.AddRange(after.Errors.Select(error => $"{name}: {error.Split('\n')[0]}"));
        if (!after.Warnings.Any(warning => warning.Contains(item.Logged, StringComparison.Ordinal)))
        {
            faults.Add($"{name}: no warning says \"{item.Logged}\" among: {string.Join(" | ", after.Warnings)}");
        }

        bool setAside = Directory.GetFiles(game.DataFolder, item.File + ".unreadable*").Length > 0;
        if (setAside == mends)
        {
            faults.Add($"{name}: {(mends ? "set aside" : "kept")}");
        }

        var expected = Json(Encoding.UTF8.GetBytes(Edited(undamaged[item.File], item.Path, item.Mended)));
        if (mends && !JsonNode.DeepEquals(Json(after.Files[item.File]), expected))
        {
            faults.Add($"{name}: the file became {Encoding.UTF8.GetString(after.Files[item.File])}");
        }

        faults.AddRange(undamaged.Keys
            .Where(other => other != item.File && !(after.Files.GetValueOrDefault(other) ?? []).AsSpan().SequenceEqual(undamaged[other]))
            .Select(other => $"{name}: {other} changed"));

        return faults;
    }

    private static JsonNode Json(byte[] content) => JsonNode.Parse(content)!;

    /// <summary>The file with the value at the path replaced, or taken out when there is none.</summary>
    private static string Edited(byte[] content, string path, string? value)
    {
        var root = Json(content);
        string[] steps = path.Split('/');
        var parent = steps[..^1].Aggregate(root, (node, step) => node is JsonArray list ? list[int.Parse(step)]! : node[step]!);
        string last = steps[^1];
        switch (parent, value)
        {
            case (JsonArray list, _) when int.Parse(last) >= list.Count:
                if (value is not null)
                {
                    list.Add(JsonNode.Parse(value));
                }

                break;
            case (JsonArray list, null):
                list.RemoveAt(int.Parse(last));
                break;
            case (JsonArray list, _):
                list[int.Parse(last)] = JsonNode.Parse(value);
                break;
            case (JsonObject record, null):
                record.Remove(last);
                break;
            default:
                parent[last] = JsonNode.Parse(value!);
                break;
        }

        return root.ToJsonString();
    }
}
