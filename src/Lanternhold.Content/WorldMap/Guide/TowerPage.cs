/*
 * Lays out the tower page around a GuideTowerController. Build prepares an empty row for each
 * tower kind, and the description with its showcase and table of numbers. The entries come from
 * BuildEntry, which GuidePopup registers as the template under the controller's own key. What an
 * entry shows is left to its SelectTowerButtonController.
 */
using Lanternhold.Guide;

namespace Lanternhold.Content;

/// <summary>The guide's page of towers, a row for each kind.</summary>
internal static class TowerPage
{
    private const float EntrySize = 84f;

    public static GuideTowerController Build(PopupView page)
    {
        var rows = GuidePopup.Entries(page).Column("Kinds", Fill(), spacing: 5, alignment: 0.5f);
        var details = GuidePopup.Details(page);
        var rowSize = Sized(GuidePopup.ListWidth, EntrySize);
        // The holders follow the tower ids, so the row at index 2 belongs to tower 2. The marker
        // hangs on the page's body and not in a row, so one marker can serve entries in different
        // rows.
        return new GuideTowerController
        {
            listButtonsHolder = [.. Enumerable.Range(0, TowerId.Count).Select(towerID => rows.Row($"Kind{towerID}", rowSize, spacing: 7))],
            selectedImage = page.Body.Marker("Selected", EntrySize, EntrySize),
            towerAvatar = GuidePopup.AddShowcase(details),
            towerInformationController = AddInformation(details),
        };
    }

    public static void BuildEntry(Node root)
    {
        // The same size goes to the entry and to the marker in Build, so the marker fits around
        // it.
        var (button, picture, padlock) = GuidePopup.DressEntry(root, EntrySize);
        button.Runs(new SelectTowerButtonController { button = button, normalImage = picture, lockImage = padlock });
    }

    private static TowerInformationController AddInformation(Node details)
    {
        var table = GuidePopup.AddStatTable(details);
        // Made ahead of the controller because both its label and its icon are needed there, the
        // icon so that it can change with the kind of damage.
        var damage = GuidePopup.AddStat(table, "Damage", Icons.Sword, NoticeId.Damage);
        var texts = details.Inset("Texts", Within(top: 260));
        // The initialisers run from top to bottom and each AddStat appends a row, so their order
        // here is the order on the screen, below the damage row.
        return details.Add(new TowerInformationController
        {
            towerName = GuidePopup.AddName(details),
            description = texts.Label(Style.Body.Sized(21).TopLeft, "", Within(16, 12, 16, 116), "Description"),
            ultimateDescription = texts.Label(Style.Strong.Sized(18).In(Ink.Green).TopLeft, "", Within(16, 86, 16, 8), "Abilities"),
            damage = damage.Label,
            iconDamage = damage.Icon,
            physicsDamageIcon = Icons.Sword,
            magicDamageIcon = Icons.Magic,
            attackSpeed = GuidePopup.AddStat(table, "AttackSpeed", Icons.Hourglass, NoticeId.AttackSpeed).Label,
            attackRange = GuidePopup.AddStat(table, "Range", Icons.Target, NoticeId.Range).Label,
            unitHealth = GuidePopup.AddStat(table, "Health", Icons.Heart, NoticeId.Health).Label,
            unitPhysicsArmor = GuidePopup.AddStat(table, "Armor", Icons.Shield, NoticeId.Armor).Label,
            goldProduce = GuidePopup.AddStat(table, "Gold", Icons.Coin, NoticeId.Gold).Label,
            timeProduce = GuidePopup.AddStat(table, "Time", Icons.Clock, Keyed("GUIDE_PAYS_EVERY")).Label,
        });
    }
}
