/*
 * Builds the guide's enemy page from two parts: a grid of entries with a marker for the selected
 * one, and a details panel with a picture, a stat table and texts. Build creates the shared frame
 * through GuidePopup and hands the pieces to GuideEnemyController, while AddInformation fills the
 * panel and binds its labels to EnemyInformationController. BuildEntry dresses a single entry on a
 * root of its own, apart from the page.
 */
using Lanternhold.Guide;

namespace Lanternhold.Content;

/// <summary>The guide's page of enemies.</summary>
internal static class EnemyPage
{
    private const float EntrySize = 71f;

    public static GuideEnemyController Build(PopupView page)
    {
        var entries = GuidePopup.Entries(page);
        entries.Label(Style.Small, Keyed("GUIDE_ENEMIES_HINT"), BottomBand(56, 6, 14), "Hint");
        // Panel and picture are hidden separately, so showing the panel does not by itself show
        // the picture.
        var details = GuidePopup.Details(page).Hidden();
        var avatar = GuidePopup.AddShowcase(details).Hidden();
        return new GuideEnemyController
        {
            listButtonsHolder = entries.Grid("Kinds", Within(6, 12, 6, 60), EntrySize, EntrySize, spacing: 5),
            selectedImage = page.Body.Marker("Selected", EntrySize, EntrySize),
            enemyAvatar = avatar.Node.Add(new EnemyAvatarController()),
            enemyInformationController = AddInformation(details, avatar),
        };
    }

    public static void BuildEntry(Node root)
    {
        // The entry takes the same size as the grid's cells and the selection marker, 71 units, so
        // a change to the constant keeps all three in step.
        var (button, picture, padlock) = GuidePopup.DressEntry(root, EntrySize);
        button.Runs(new SelectEnemyButtonController { button = button, normalImage = picture, lockImage = padlock });
    }

    private static EnemyInformationController AddInformation(Node details, Image avatar)
    {
        var table = GuidePopup.AddStatTable(details);
        // Rows join the table in the order of the AddStat calls. Health and damage come first
        // because they are made ahead of the initializer, whose own calls then add armor, magic
        // armor, speed and lives from top to bottom.
        var health = GuidePopup.AddStat(table, "Health", Icons.Heart, NoticeId.Health);
        // The row starts with the sword, but its icon goes to the controller along with the
        // physical and the magic picture, so the icon can follow the kind of damage.
        var damage = GuidePopup.AddStat(table, "Damage", Icons.Sword, NoticeId.Damage);
        var texts = details.Inset("Texts", Within(top: 260));
        texts.Picture(Skin.Divider, Center(300, 14, y: -12), "Divider");
        return details.Add(new EnemyInformationController
        {
            fullAvatar = avatar,
            enemyName = GuidePopup.AddName(details),
            description = texts.Label(Style.Body, "", Within(16, 12, 16, 90), "Description"),
            specialAbilityDescription = texts.Label(Style.Strong.In(Ink.Red), "", Within(16, 112, 16, 10), "Abilities"),
            health = health.Label,
            damage = damage.Label,
            iconDamage = damage.Icon,
            physicsDamageIcon = Icons.Sword,
            magicDamageIcon = Icons.Magic,
            physicsArmor = GuidePopup.AddStat(table, "Armor", Icons.Shield, NoticeId.Armor).Label,
            magicArmor = GuidePopup.AddStat(table, "MagicArmor", Icons.MagicShield, NoticeId.MagicResistance).Label,
            movementSpeed = GuidePopup.AddStat(table, "Speed", Icons.Boot, NoticeId.Speed).Label,
            lifeTaken = GuidePopup.AddStat(table, "Lives", Icons.Skull, NoticeId.LivesTaken).Label,
        });
    }
}
