/*
 * Checks how CSVReader splits text into rows, gives each cell a type and refuses a cell of the
 * wrong kind. The last test follows a faulty table through a real read, from the edited file to
 * what the enemy table still holds.
 */
namespace Lanternhold.Tests.Data;

public class CsvReaderTests
{
    /// <summary>
    /// Only numbers are trimmed, and a whole number too big for an int, such as 2147483648, becomes
    /// a float. Quoted "1,5" stays text. Quotes go before backslashes, so quotes shielded by a
    /// backslash survive.
    /// </summary>
    [Theory]
    [InlineData(" 7 ", 7)]
    [InlineData("\"42\"", 42)]
    [InlineData("12.5", 12.5f)]
    [InlineData("2147483648", 2147483648f)]
    [InlineData("0_", "0_")]
    [InlineData(" x ", " x ")]
    [InlineData("", "")]
    [InlineData("\"x,y\"", "x,y")]
    [InlineData("\"1,5\"", "1,5")]
    [InlineData("\"\"\"q\"\"\"", "q")]
    [InlineData("a\\b", "ab")]
    [InlineData("\\\"x\"\\", "\"x\"")]
    public void A_cell_is_unquoted_and_then_typed(string cell, object expected) =>
        Assert.Equal(expected, Assert.Single(CSVReader.ReadPrefs($"id,a\n0,{cell}")).Cells["a"]);

    [Fact]
    public void Any_line_end_ends_a_row_and_lines_without_a_first_cell_are_skipped()
    {
        var rows = CSVReader.ReadPrefs("id,a\r\n0,x\n\r1\r,skipped\n\n2,y,beyond\n");

        Assert.Equal([(0, 2, 2), (1, 3, 1), (2, 6, 2)], rows.Select(row => (row.Int("id"), row.Line, row.Cells.Count)));
    }

    [Fact]
    public void No_kind_of_cell_stands_in_for_another()
    {
        var row = CSVReader.ReadPrefs("whole,fraction\n1,1.5")[0];

        Assert.Throws<FormatException>(() => row.Text("whole"));
        Assert.Throws<FormatException>(() => row.Int("fraction"));
        Assert.Throws<FormatException>(() => row.Int("absent"));
    }

    [Fact]
    public void A_faulty_row_is_reported_and_ends_the_read_but_keeps_the_rows_before_it()
    {
        using var assets = new EditedAssets();
        using var game = new GameSession(assetFolder: assets.Folder);
        // Wolf's second level becomes 2, leaving a gap after its first row, which is why Wolf
        // stays listed and Orc, further down, has no health.
        assets.Replace("Parameters/enemy_parameter.csv", "^1,wolf,1,", "1,wolf,2,");

        var fault = Assert.Throws<TableException>(ReadDataEnemy.ReadEnemyParameter);

        Assert.StartsWith("Parameters/enemy_parameter.csv, line 6:", fault.Message);
        game.ExpectError("File Parameters/enemy_parameter.csv không tồn tại hoặc dữ liệu trong file không đúng định dạng.");
        Assert.Equal([EnemyId.Goblin, EnemyId.Wolf], EnemyParameterManager.Instance.GetAllEnemyIds());
        Assert.Equal(-1, EnemyParameterManager.Instance.GetHealth(EnemyId.Orc, 0));
    }
}
