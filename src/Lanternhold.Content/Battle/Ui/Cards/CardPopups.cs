/*
 * Lays out three popups whose pictures and labels start empty and are handed to a controller to
 * fill. BattleInterface passes BuildEnemy and BuildTip to its lazy views, while the tower panel is
 * registered in the catalog under the path that NewTowerInformationUIManager holds. Each builder
 * makes the popup, creates its controller with references to the parts, and ends in Finish, which
 * ties the closing buttons to that controller and attaches it.
 */
using Lanternhold.Gameplay.NewTower;

namespace Lanternhold.Content;

/// <summary>The cards that present a new enemy, a tip, and new towers.</summary>
internal static class CardPopups
{
    /// <summary>
    /// Three cards of 190 with two gaps of 16 take 602 of the popup's 760; a fourth would need 808.
    /// </summary>
    private const int TowerSlots = 3;
    private const float PictureSize = 220f;
    /// <summary>
    /// Text starts at 244: the picture's 220 and a gap of 24. The enemy's frame and the ultimate
    /// tower's card are both PictureSize wide, so one value serves both layouts.
    /// </summary>
    private const float TextLeft = PictureSize + 24f;

    public static void Register(Catalog catalog) => catalog.AddTemplate(NewTowerInformationUIManager.PanelPath, BuildTowers);

    public static void BuildEnemy(Node root)
    {
        var popup = root.AsPopup(720, 410, NoticeId.NewEnemy);
        var text = popup.Body.Box("Text", Within(left: TextLeft));
        // The strip is 76 tall and the description stops 80 above the bottom, which leaves 4
        // between them; change the two together.
        var ability = text.Inset("Ability", BottomBand(76));
        ability.Icon(Icons.Skull, Left(40, 40, x: 14));
        Finish(popup, new NewEnemyInformationPopup
        {
            imageAvatar = popup.Body.Inset("Frame", Left(PictureSize, PictureSize)).Icon(null, Fill(10), "Picture"),
            enemyName = text.Label(Style.Heading.Sized(32).Left.OneLine, "", TopBand(46), "Name"),
            enemyDescription = text.Label(Style.Body.Sized(21).TopLeft, "", Within(top: 48, bottom: 80), "Description"),
            enemySpecialAbility = ability.Label(Style.Strong.Sized(20).Left.In(Ink.Red), "", Within(66, 6, 10, 6)),
        });
    }

    public static void BuildTip(Node root)
    {
        var popup = root.AsPopup(700, 530, NoticeId.NewTip);
        Finish(popup, new GameplayTipInformationPopup
        {
            imageAvatar = popup.Body.Icon(null, Top(400, 216), "Picture"),
            tipName = popup.Body.Label(Style.Heading.OneLine, "", TopBand(42, y: 220), "Name"),
            tipDescription = popup.Body.Label(Style.Body.Sized(21), "", Within(top: 260), "Description"),
        });
    }

    private static void BuildTowers(Node root)
    {
        // Hidden here because this template comes through the catalog; the lazy views hide the
        // root of the other two before their builders run.
        var popup = root.Hidden().AsPopup(760, 480, "");
        // This holder and the ultimate one fill the same body, so both start hidden and only one
        // can be shown at a time without overlap.
        var normal = popup.Body.Box("Normal", Fill()).Hidden();
        var row = normal.Row("Towers", TopBand(216), spacing: 16);
        var ultimate = popup.Body.Box("Ultimate", Fill()).Hidden();
        var text = ultimate.Box("Text", Within(left: TextLeft));
        Finish(popup, new NewTowerInformationPopup
        {
            title = popup.Title!,
            normalDescriptionHolder = normal,
            listNormalTowerAvatars = [.. Enumerable.Range(0, TowerSlots).Select(slot => AddTower(row, $"Tower{slot}", Sized(190, 216)))],
            normalDescription = normal.Label(Style.Body, "", Within(top: 222), "Description"),
            ultimateDescriptionHolder = ultimate,
            ultimateTowerAvatars = AddTower(ultimate, "Tower", Left(PictureSize, 290)),
            generalDescription = text.Label(Style.Strong.Left, "", TopBand(112), "Description"),
            ultimateDescription = text.Inset("Skills", Within(top: 118, bottom: 6)).Label(Style.Body.Sized(20).Left, "", Fill(16)),
        });
    }

    private static TowerAvatar AddTower(Node parent, string name, Placement place)
    {
        var card = parent.Card(name, place).Hidden();
        card.Add(new TowerSlot());
        // The captions stand on the bottom edge, the level from 14 to 36 and the name from 36 to
        // 62, so the picture ends at 64 to stay clear of them.
        return card.Add(new TowerAvatar
        {
            image = card.Icon(null, Within(14, 12, 14, 64), "Picture"),
            caption = card.Add(new TowerAvatarController
            {
                towerNameText = card.Label(Style.Strong.Sized(20).OneLine, "", BottomBand(26, y: 36, margin: 8), "Name"),
                towerLevelText = card.Label(Style.Small.OneLine, "", BottomBand(22, y: 14), "Level"),
            }),
        });
    }

    /// <summary>
    /// Both buttons call the same closing method on the controller instance, so the two ways out
    /// behave alike. The controller must already hold its parts, as it is attached here.
    /// </summary>
    private static void Finish(PopupView popup, GameplayPopupController card)
    {
        popup.Button("Continue", Tone.Green, NoticeId.Continue, 220).OnClick(card.CloseWithScaleAnimation);
        popup.CloseButton(card.CloseWithScaleAnimation);
        popup.Add(card);
    }
}
