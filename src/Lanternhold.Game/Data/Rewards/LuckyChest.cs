namespace Lanternhold;

/// <summary>One kind of chest reward in one turn.</summary>
/// <param name="rate">The upper bound of the rolls, 0 to 99, that give this reward; the bounds rise with the id.</param>
public readonly record struct LuckyChest(int id, string name, int turn, int rate, int value, int isPreview)
{
    public static LuckyChest From(CsvRow row) =>
        new(row.Int("id"), row.Text("name"), row.Int("turn"), row.Int("rate_scale"), row.Int("value"), row.Int("preview"));
}
