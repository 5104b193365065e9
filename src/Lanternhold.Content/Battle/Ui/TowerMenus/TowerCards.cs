/*
 * Builds the text cards that accompany the tower menus: the current level at the foot of the
 * screen, the next level beside the ring, and two skill cards. Each method creates its card hidden
 * and hands the labels to a popup component, which gets the positions it may use as numbers.
 * AddStats fills the stat rows for both level cards, so a new stat there appears on both.
 */
namespace Lanternhold.Content;

/// <summary>The cards that go with the tower menus. They let taps through, so a tap on one closes the menu like any other.</summary>
internal static class TowerCards
{
    private const int Width = 268;
    /// <summary>
    /// Distance from the ring's middle to the middle of an adjacent card: 124 + 134 = 258. The
    /// card's inner edge is thus at 124, just outside the 122 half-width of the RingMenu root.
    /// </summary>
    private const int Near = 124 + (Width / 2);
    /// <summary>
    /// One card further out, with a gap of 4 between the two: 258 + 268 + 4 = 530.
    /// </summary>
    private const int Far = Near + Width + 4;

    /// <summary>The chosen tower's card at the foot of the screen.</summary>
    internal const float FootWidth = 480;

    private static readonly Style Heading = Style.Heading.Sized(23).OneLine;
    private static readonly Style Text = Style.Body.Sized(17);

    public static CurrentLevelInformationPopup AddCurrent(Node canvas)
    {
        var card = canvas.Plate("CurrentLevel", Bottom(FootWidth, 66, y: 8)).Hidden();
        var rows = card.Row("Stats", BottomBand(24, y: 9, margin: 14), spacing: 6);
        return card.Add(new CurrentLevelInformationPopup
        {
            nameText = card.Label(Style.Title.Sized(20).Left.OneLine, "", TopLeft(280, 28, 22, 4), "Name"),
            typeText = card.Label(Style.LightSmall.In(Ink.Gold).Right.OneLine, "", TopRight(150, 28, 22, 4), "Type"),
            stats = AddStats(rows, Style.LightSmall.OneLine, Sized(141, 24)),
        });
    }

    public static NextLevelInformationPopup AddNext(Node canvas)
    {
        var card = canvas.Card("NextLevel", Center(Width, 222)).Hidden();
        var rows = card.Inset("Inset", BottomBand(94, y: 16, margin: 14)).Column("Stats", Fill(), spacing: 3, alignment: 0.5f);
        return card.Add(new NextLevelInformationPopup
        {
            leftVisiblePosX = -Near,
            rightVisiblePosX = Near,
            nameText = card.Label(Heading, "", TopBand(32, y: 10, margin: 10), "Name"),
            descriptionText = card.Label(Text, "", TopBand(66, y: 42, margin: 16), "Description"),
            stats = AddStats(rows, Style.Strong.Sized(18).OneLine, Sized(210, 25)),
        });
    }

    /// <summary>
    /// The cards are children of the menu node, so their positions are relative to it. The arrays
    /// hold the x of card 0 and card 1: -258 and 258 around the tower, -530 and -258 when both go
    /// left, 258 and 530 when both go right. For screenLenght, one side needs 258 + 134 + 84 = 476
    /// pixels, which is converted to world units before it is taken from half the camera width.
    /// </summary>
    public static UltimateInforGroup AddSkills(Node menu)
    {
        var group = menu.Box("SkillCards", Fill());
        return group.Add(new UltimateInforGroup
        {
            listUltiInforItem = [AddSkill(group, "SkillCard0"), AddSkill(group, "SkillCard1")],
            allignCenter = [-Near, Near],
            allignLeft = [-Far, -Near],
            allignRight = [Near, Far],
            // A tower has room on both sides while a card beside it keeps clear of the strips where the call buttons stand.
            screenLenght = 2f * ((Camera.DefaultWidth / 2f) - ((Near + (Width / 2f) + WaveButtons.EdgeStrip) / Sprite.PixelsPerUnit)),
        });
    }

    private static UltimateInforItem AddSkill(Node group, string name)
    {
        var card = group.Card(name, Center(Width, 176)).Hidden();
        return card.Add(new UltimateInforItem
        {
            ultimateName = card.Label(Heading, "", TopBand(32, y: 10, margin: 10), "Name"),
            ultimateDescription = card.Label(Text, "", Within(16, 44, 16, 18), "Description"),
        });
    }

    private static GroupInforController AddStats(Node rows, Style style, Placement size)
    {
        // Damage starts without an icon and is kept as a whole view, because the controller
        // receives its icon together with the sword and magic sprites to show in it. The other
        // stats have a fixed icon, so only their labels are passed on.
        var damage = rows.Stat("Damage", null, style, size);
        return rows.Add(new GroupInforController
        {
            damageText = damage.Label,
            iconDamage = damage.Icon,
            physicsDamageIcon = Icons.Sword,
            magicDamageIcon = Icons.Magic,
            healthText = Row("Health", Icons.Heart),
            armorText = Row("Armor", Icons.Shield),
            reloadText = Row("Reload", Icons.Hourglass),
            attackRangeText = Row("Range", Icons.Target),
            goldProduceText = Row("Income", Icons.Coin),
            timeProduceText = Row("Interval", Icons.Hourglass),
            autoCollectGoldText = Row("Collection", Icons.Hand),
        });

        Label Row(string name, Sprite icon) => rows.Stat(name, icon, style, size).Label;
    }
}
