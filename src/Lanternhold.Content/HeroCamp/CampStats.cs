/*
 * Builds the portrait, level and experience bar over a table of four statistics, and gives them to
 * a HeroLevelInformation. AddRow makes the views of a row and returns them, and Add passes them to
 * the controller that fills that row with the present and the next value. The bar's widget is its
 * filling, whose width the controller sets between the two limits from ExpBar.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Content;

/// <summary>The camp's statistics panel.</summary>
internal static class CampStats
{
    /// <summary>
    /// Four rows fill the table exactly: of the 214 that CampPopup gives the panel, 66 go to the
    /// header and 8 to each margin, which leaves 132 = 4 × 33. A fifth row would need lower rows or
    /// a higher panel.
    /// </summary>
    private const float RowHeight = 33f;

    /// <summary>The column of "Level" and its number, beside the portrait: wide enough for "Уровень", with the bar lower to its right.</summary>
    private const float LevelLeft = 64f;
    /// <summary>
    /// The portrait's frame ends at 62, so the column runs from 64 to 170.
    /// </summary>
    private const float LevelWidth = 106f;

    private static readonly Color Rising = new(0f, 1f, 0f, 1f);

    /// <summary>
    /// The picture of the hero's name comes from the caller because it stands on the stage, outside
    /// this panel, though it changes together with the statistics.
    /// </summary>
    public static HeroLevelInformation Add(Node parent, Placement place, Image heroName)
    {
        var panel = parent.Box("Stats", place);
        var table = panel.Plate("Table", Within(top: 66)).Column("Rows", Fill(8), spacing: 0, alignment: 0.5f);
        var health = AddRow(table, "Health", Icons.Heart);
        // The damage row alone hands its icon on, since its controller chooses between the sword
        // and the magic picture.
        var damage = AddRow(table, "Damage", Icons.Sword);
        var armor = AddRow(table, "Armor", Icons.Shield);
        var speed = AddRow(table, "Speed", Icons.Hourglass);

        panel.Label(Style.Heading.Sized(22).OneLine, NoticeId.Level, TopLeft(LevelWidth, 26, LevelLeft, 0));
        var bar = ExpBar.Add(panel, TopRight(ExpBar.Width, ExpBar.Height, 10, 26), scale: 1.08f);
        return panel.Add(new HeroLevelInformation
        {
            heroname = heroName,
            heroAvatar = panel.Picture(Skin.Slot, TopLeft(62, 62), "Frame").Node.Icon(null, Fill(6), "Portrait"),
            levelText = panel.Label(Style.Number.Sized(32).In(Ink.Gold).OneLine, "", TopLeft(LevelWidth, 40, LevelLeft, 22), "HeroLevel"),
            expBar = bar,
            minExpBarValue = ExpBar.Empty,
            maxExpBarValue = ExpBar.Full,
            statItems =
            [
                table.Add(new HeroInforItemHealth { CurrentLevelValue = health.Now, NextLevelValue = health.Next, risingColor = Rising }),
                table.Add(new HeroInforItemAttackDamage
                {
                    CurrentLevelValue = damage.Now,
                    NextLevelValue = damage.Next,
                    risingColor = Rising,
                    iconAttack = damage.Icon,
                    physicsAtkSprite = Icons.Sword,
                    magicAtkSprite = Icons.Magic,
                }),
                table.Add(new HeroInforItemArmor { CurrentLevelValue = armor.Now, NextLevelValue = armor.Next, risingColor = Rising }),
                table.Add(new HeroInforItemSpeed { CurrentLevelValue = speed.Now, NextLevelValue = speed.Next, risingColor = Rising }),
            ],
        });
    }

    private static (Image Icon, Label Now, Label Next) AddRow(Node table, string name, Sprite icon)
    {
        // Across the 300 of a row, the present value takes 34 to 154 and the next 180 to 300. The
        // arrow, 18 wide and 17 right of the middle, stands between them from 158 to 176.
        var row = table.Box(name, Sized(300, RowHeight));
        var style = Style.Number.Sized(20).OneLine;
        row.Icon(Icons.ArrowRight, Center(18, 18, x: 17), "Arrow");
        return (row.Icon(icon, Left(29, 29)),
            row.Label(style, "", Left(120, RowHeight, 34), "Now"),
            row.Label(style, "", Right(120, RowHeight), "Next"));
    }
}
