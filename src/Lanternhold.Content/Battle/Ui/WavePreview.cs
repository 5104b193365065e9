/*
 * Builds the plate that previews a coming wave, with a boss slot above a two-column grid of enemy
 * kinds. One slot per enemy id is created up front, and the popup controller receives them with
 * the heights it needs to size the plate.
 */
using Lanternhold.IncomingWave;

namespace Lanternhold.Content;

/// <summary>The plate beside an armed call button that shows who is coming.</summary>
internal static class WavePreview
{
    private const float Width = 260f;
    private const int TitleHeight = 38;
    private const int Margin = 12;
    private const int RowHeight = 52;
    private const int BossHeight = 76;

    public static void Build(Node root)
    {
        root.Widget().Placement = Center(Width, TitleHeight);
        root.Picture(Skin.Plate, Fill(), "Plate");
        root.Label(Style.Light.Sized(19).OneLine.In(Ink.Gold), NoticeId.IncomingWave, TopBand(26, y: 9, Margin), "Title");
        var list = root.Column("List", Within(Margin, TitleHeight, Margin, Margin), spacing: 0);
        var boss = AddSlot(list, "Boss", Sized(150, BossHeight), Tone.Red);
        // Each cell is 260 / 2 - 12 = 118 wide and the grid is 236, so exactly two fit in a row.
        // The cell size below must match.
        var grid = list.Grid("Kinds", Sized(Width - 2 * Margin, RowHeight), Width / 2 - Margin, RowHeight, spacing: 0);
        grid.Require<GridLayout>().FitsContent = true;
        var cell = Sized(Width / 2 - Margin, RowHeight);
        root.Add(new IncomingWavePopupController
        {
            content = root.Widget(),
            bossPreview = boss,
            listEnemyPreview = [.. Enumerable.Range(0, EnemyId.Count).Select(slot => AddSlot(grid, $"Kind{slot}", cell, Tone.Paper))],
            baseHeightValue = TitleHeight + Margin,
            normalEnemyHeightSize = RowHeight,
            bossHeightSize = BossHeight,
        });
    }

    private static EnemyPreview AddSlot(Node parent, string name, Placement place, Tone tone)
    {
        var slot = parent.Box(name, place);
        // The ring is 2 smaller than the slot's height: 50 for a kind and 74 for the boss. The
        // amount starts 10 beyond that, at 60 or 84.
        var size = place.SizeDelta.Y - 2;
        return slot.Add(new EnemyPreview
        {
            avatar = slot.Picture(Skin.Round(tone), Left(size, size, x: 4), "Ring").Node.Icon(null, Fill(size / 9)),
            amount = slot.Label(Style.Number.Sized(22).Left.OneLine, "", Within(left: size + 10), "Amount"),
        });
    }
}
