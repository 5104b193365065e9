/*
 * Breaks one table or sheet per case with a regex replacement, then runs TableCheck over the
 * edited asset folder and expects a problem naming that file and line.
 */
namespace Lanternhold.Tests.Data;

public class TableCheckTests
{
    /// <summary>
    /// The braces in ${1}1.5 end the group number, because $11.5 would ask for group 11. In $1,2
    /// the comma does that already.
    /// </summary>
    [Theory]
    [InlineData("Parameters/hero_parameter.csv", @"^(0,\w+,2,)\d+", "${1}1.5", "line 4")]
    [InlineData("Parameters/LuckyChest/lucky_chest_param_map_17.csv", @"^(14,\w+,2,)\d+", "${1}x", "line 46")]
    [InlineData("Parameters/LuckyChest/lucky_chest_param_map_3.csv", @"^(0,\w+,0,)\d+", "${1}90", "line 2")]
    [InlineData("Parameters/MapDailyTrial/daily_trial_map_rule_0.csv", @"^(1(,-?\d){4}),-1", "$1,2", "line 3")]
    [InlineData("Parameters/Description/notification_lg_en.csv", @"^5,.*\n", "", "line 7")]
    [InlineData("Parameters/Description/hero_description_lg_en.csv", @"\{1\}", "{2}", "line 2")]
    [InlineData("Sheets/items.json", "\"dataArray\": \\[", "\"dataArray\": [ {{", "line 2")]
    public void A_broken_table_fails_the_check_with_its_file_and_line(string file, string pattern, string replacement, string line)
    {
        using var assets = new EditedAssets();
        assets.Replace(file, pattern, replacement);

        var problems = new TableCheck { AssetFolder = assets.Folder }.FindProblems();

        Assert.Contains(problems, problem => problem.Contains($"{file}, {line}:"));
    }
}
