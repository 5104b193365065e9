/*
 * Builds the information strips for an enemy, an ally, a pet and the chosen hero, all at the same
 * place at the foot of the screen. AddCard makes the hidden plate with a row for values, Stat puts
 * an icon and a label in that row, and each public method passes the resulting parts to its popup
 * component. Widths are fixed by hand, so a wider or additional stat must still fit the row.
 */
namespace Lanternhold.Content;

/// <summary>The strips at the foot of the screen that describe a tapped enemy or ally, or the chosen hero.</summary>
internal static class UnitCards
{
    internal const float Width = 470;
    private const float Height = 54;
    private const float Line = 28;
    private const int PipCount = 4;
    private const float PipPitch = 12;
    /// <summary>
    /// Room for the icon, a gap of 6 and the pips: 28 + 6 + 4 * 12 = 82.
    /// </summary>
    private const float ArmorWidth = Line + 6 + PipCount * PipPitch;

    private static readonly Style Value = Style.LightSmall.OneLine;

    public static EnemyInformationPopup AddEnemy(Node hud)
    {
        // The indent leaves the left 72 units to the avatar frame. The row is then 470 - 72 - 12 =
        // 386 wide, and its four stats with three gaps of 4 take 128 + 100 + 82 + 60 + 12 = 382,
        // so it is almost full.
        var (card, row) = AddCard(hud, "Enemy Card", indent: 72);
        var frame = card.Picture(Skin.Round(Tone.Red), BottomLeft(72, 72, -2, -3), "Frame").Node;
        var avatar = frame.Icon(null, Fill(7), "Avatar");
        frame.Picture(Skin.Ring, Fill());
        var health = Stat(row, "Health", Icons.Heart, 128);
        var damage = Stat(row, "Damage", Icons.Sword, 100);
        var armor = Stat(row, "Armor", Icons.Shield, ArmorWidth);
        return card.Add(new EnemyInformationPopup
        {
            enemyAvatar = avatar,
            healthText = health.Label,
            damageText = damage.Label,
            physicsDamage = damage.Icon.Node,
            magicDamage = damage.Node.Icon(Icons.Magic, Left(Line, Line), "Magic").Node,
            physicsArmor = armor.Icon.Node,
            magicArmor = armor.Node.Icon(Icons.MagicShield, Left(Line, Line), "Magic").Node,
            armorPips = AddPips(armor.Node),
            lifeTakenText = Stat(row, "Lives", Icons.Skull, 60).Label,
        });
    }

    public static AllyInformationPopup AddAlly(Node hud)
    {
        var (card, row) = AddCard(hud, "Ally Card");
        return card.Add(new AllyInformationPopup
        {
            healthText = Stat(row, "Health", Icons.Heart, 84).Label,
            damageText = Stat(row, "Damage", Icons.Sword, 104).Label,
            physicsArmorText = Stat(row, "Armor", Icons.Shield, 120).Label,
            magicArmorText = Stat(row, "Ward", Icons.MagicShield, 120).Label,
        });
    }

    /// <summary>A tap on a pet hides the other cards and opens none, so this one waits, hidden, for a text.</summary>
    public static PetInformationPopup AddPet(Node hud)
    {
        var (card, row) = AddCard(hud, "Pet Card");
        return card.Add(new PetInformationPopup { petInfoText = row.Label(Value, "", Fill(), "About") });
    }

    public static HeroCurrentLevelInformationPopup AddHero(Node hud)
    {
        var (card, row) = AddCard(hud, "Hero Card", lines: 2);
        var health = Stat(row, "Health", Icons.Heart, 120);
        var damage = Stat(row, "Damage", Icons.Sword, 150);
        var armor = Stat(row, "Armor", Icons.Shield, 100);
        // The second line is anchored to the bottom of the card, while the first hangs from the
        // top; the extra height from lines: 2 keeps them apart.
        var below = card.Row("More", BottomBand(Line, y: 14), spacing: 4);
        return card.Add(new HeroCurrentLevelInformationPopup
        {
            currentHealth = health.Label,
            currentDamage = damage.Label,
            iconDamage = damage.Icon,
            physicsDamageIcon = Icons.Sword,
            magicDamageIcon = Icons.Magic,
            armorPips = AddPips(armor.Node),
            currentAttackRange = Stat(below, "Range", Icons.Target, 120).Label,
            currentAttackSpeed = Stat(below, "Speed", Icons.Hourglass, 254).Label,
        });
    }

    // A card takes no hits, so that an order can be given to the ground behind it.
    private static (Node Card, Node Row) AddCard(Node hud, string name, float indent = 0, int lines = 1)
    {
        // Each line beyond the first adds 32, so the hero's two-line card is 54 + 32 = 86 high.
        var card = hud.Plate(name, Bottom(Width, Height + (lines - 1) * (Line + 4), y: 8)).Hidden();
        return (card, card.Row("Values", TopRight(Width - indent - 12, Line, 6, 12), spacing: 4));
    }

    private static IconView Stat(Node row, string name, Sprite icon, float width) => row.Stat(name, icon, Value, Sized(width, Line));

    private static ArmorPips AddPips(Node armor) => new([.. Enumerable.Range(0, PipCount).Select(place =>
    {
        // Pips start after the icon and its gap, at x 34, 46, 58 and 70. With a width of 10 the
        // last ends at 80, inside ArmorWidth. Only the lit pictures are handed to ArmorPips; the
        // sockets stay as background.
        var socket = armor.Picture(Resources.Sprite("Art/Battle/armor-pip#socket"), Left(10, 20, Line + 6 + place * PipPitch), "Socket");
        return socket.Node.Picture(Resources.Sprite("Art/Battle/armor-pip#lit"), Fill(), "Pip").Node;
    })]);
}
