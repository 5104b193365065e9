/*
 * Breaks one table at a time in an edited set of assets and expects WaveCheck to report exactly
 * that fault. Each case gives a file, a regular expression, its replacement and a piece of the
 * expected message.
 */
using Lanternhold.Tests.Data;

namespace Lanternhold.Tests.Maps;

public class WaveCheckTests
{
    private const string Campaign = "Parameters/MapCampaign/map_3.csv";

    /// <summary>
    /// In the last case the braces of ${1}3 keep group 1 apart from the digit 3 that follows it.
    /// </summary>
    [Theory]
    [InlineData(Campaign, @",20,\d+$", ",20,0", "delta_time")]
    [InlineData(Campaign, @"^1,", "3,", "out of order")]
    [InlineData(Campaign, @"(^1,.*\n)+", "1,,500,,0,0,0,1,,,\n", "wave 1 has no row on Easy")]
    [InlineData(Campaign, @"^1,.*", "1,,500,,0,2,0,0,,,", "gate 2")]
    [InlineData(Campaign, @"^1,.*", "1,,500,,0,1,0,0,,,", "flyers' line")]
    [InlineData(Campaign, @"^1,.*", "1,,500,,0,0,12,0,,,", "formation 12")]
    [InlineData(Campaign, @"^8,.*", "8,,900000,,0,0,0,2,,,", "on Hard the last row")]
    [InlineData("Parameters/MapDailyTrial/map_daily_4.csv", @"(^8,.*\n)+", "", "it has 8 waves")]
    [InlineData("Downloads/tournament_waves_1.json", "difficulty\": 0", "difficulty\": 1", "min_difficulty")]
    [InlineData("Parameters/enemy_parameter.csv", @"^(24,\w+,0,(\d+,){16})2", "${1}3", "Enemy 24: its life_count")]
    public void A_faulty_wave_table_fails_the_check(string file, string pattern, string replacement, string expected)
    {
        using var assets = new EditedAssets();
        assets.Replace(file, pattern, replacement);

        var problems = new WaveCheck { AssetFolder = assets.Folder }.FindProblems();

        // Single also fails when one edit causes a second problem, so each replacement must break
        // just one rule.
        Assert.Contains(expected, Assert.Single(problems));
    }
}
