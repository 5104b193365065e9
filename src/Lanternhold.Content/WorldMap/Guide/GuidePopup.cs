/*
 * Builds the guide's cover with its four chapters, and holds the layout pieces that its pages
 * share. Register has to put the entry templates into the catalog before the tower and enemy
 * controllers ask for them by name. Build makes the four pages first and hands their controllers
 * to the cover's controller, which the chapter cards then call to open a page. The pages in turn
 * use Entries, Details and the helpers below to place their lists and descriptions.
 */
using Lanternhold.Guide;

namespace Lanternhold.Content;

/// <summary>The guide's cover, and what its pages have in common: entries on the left, and the chosen one described on the right.</summary>
internal static class GuidePopup
{
    public const float ListWidth = 470f;
    private const float OpenDelay = 0.05f;

    public static void Register(Catalog catalog)
    {
        GuideArt.Register(catalog);
        catalog.AddTemplate(GuideTowerController.ButtonTemplate, TowerPage.BuildEntry);
        catalog.AddTemplate(GuideEnemyController.ButtonTemplate, EnemyPage.BuildEntry);
    }

    /// <summary>
    /// The pages are added to the root, beside the cover and not inside it, so they are not bound
    /// to its 1000 by 400 frame.
    /// </summary>
    public static void Build(Node root)
    {
        var popup = root.AsPopup(1000, 400, NoticeId.Guide);
        var guide = popup.Add(new GuidePopupController
        {
            guideTowerController = AddPage(root, "TowerPage", NoticeId.Towers, TowerPage.Build),
            guideEnemyController = AddPage(root, "EnemyPage", NoticeId.Enemies, EnemyPage.Build),
            guideTipsController = AddPage(root, "TipPage", NoticeId.Tips, TipPage.Build),
            guideRuneController = AddPage(root, "RunePage", NoticeId.Runes, RunePage.Build),
        });

        var row = popup.Body.Row("Chapters", Fill(), spacing: 14);
        AddChapter(row, "Towers", NoticeId.Towers, GuideArt.Tower(TowerId.Barracks, TowerTier.FirstBranch))
            .OnClick(() => guide.OpenGuideTower(OpenDelay));
        AddChapter(row, "Enemies", NoticeId.Enemies, GuideArt.Enemy(EnemyId.Orc)).OnClick(() => guide.OpenGuideEnemy(OpenDelay));
        AddChapter(row, "Tips", NoticeId.Tips, Icons.Scroll).OnClick(() => guide.OpenGuideTip(OpenDelay));
        // OnClick returns the button, so the chain can go on to the card's icon and lay the rune's
        // sign over the stone.
        AddChapter(row, "Runes", NoticeId.Runes, RuneDefinitions.Picture("stone-epic")).OnClick(guide.OpenGuideRune)
            .Icon().Node.Icon(RuneDefinitions.Picture("might"), Fill(34), "Sign");
        popup.CloseButton(guide.CloseWithScaleAnimation);
    }

    /// <summary>
    /// Counted on a body 1120 wide: a right margin of 650 leaves the 470 of the list. Details
    /// starts at 490, which leaves a gap of 20.
    /// </summary>
    public static Node Entries(PopupView page) => page.Body.Inset("Entries", Within(right: 1120f - ListWidth));

    public static Node Details(PopupView page) => page.Body.Box("Details", Within(left: ListWidth + 20f));

    /// <summary>A framed meadow in the top left corner; returns the picture that stands in it.</summary>
    public static Image AddShowcase(Node details)
    {
        var frame = details.Box("Showcase", TopLeft(250, 250));
        var view = frame.Box("View", Fill(5));
        // The meadow is 520 by 280 and the view only 240 by 240, so the mask has to cut off what
        // hangs over.
        view.Add(new Mask());
        view.Picture(Resources.Sprite("Art/Guide/meadow"), Center(520, 280), "Meadow");
        // Added after the view, so that the frame lies over the meadow's edges.
        frame.Picture(CampStage.Art("frame"), Fill(), "Frame");
        // Starts without a sprite; the page's controller is given this image to fill.
        return view.Icon(null, Within(18, 12, 18, 18), "Avatar");
    }

    /// <summary>An icon, what it means, and the number, for a table on dark wood.</summary>
    public static IconView AddStat(Node table, string name, Sprite icon, Caption caption)
    {
        var row = table.Box(name, Sized(346, 30));
        // The caption and the value share the line, as "Скорость атаки" and "Очень быстрая" need.
        return row.CaptionAndValue(icon, 27, 36, Style.Light.Sized(18), caption, Style.Number.Sized(20));
    }

    /// <summary>
    /// The table starts at 46, just under the 44 of the name, and ends at 46 + 204 = 250, level
    /// with the showcase. Its inner width of 366 - 16 = 350 takes the 346 of a row.
    /// </summary>
    public static Node AddStatTable(Node details) =>
        details.Plate("Numbers", TopRight(366, 204, y: 46)).Column("Rows", Fill(8), spacing: 0, alignment: 0.5f);

    public static Label AddName(Node details) => details.Label(Style.Heading.Sized(32).OneLine, "", TopRight(366, 44), "Name");

    /// <summary>
    /// Makes a bare template root into a list entry. The padlock's margin follows the size: at 84
    /// it is 23.52 on each side, which leaves a lock about 37 wide.
    /// </summary>
    public static (Button Button, Image Picture, Node Lock) DressEntry(Node root, float size)
    {
        root.Widget().Placement = Sized(size, size);
        root.Add(new Image { Sprite = Skin.Card });
        var padlock = root.Icon(Icons.Lock, Fill(size * 0.28f), "Lock");
        padlock.Alpha = 0.45f;
        var button = root.AsButton();
        button.GreysWhenLocked = false;
        return (button, root.Icon(null, Fill(6), "Picture"), padlock.Node);
    }

    private static T AddPage<T>(Node root, string name, Caption title, Func<PopupView, T> build) where T : GeneralPopupController =>
        root.Popup(name, 1200, 560, title, page =>
        {
            // The cover has darkened the map already.
            page.Backdrop.Alpha = 0.3f;
            // The page's content is built first, because the close button needs the controller
            // that build returns.
            var controller = page.Add(build(page));
            page.CloseButton(controller.Close);
            return controller;
        });

    /// <summary>
    /// Returns the button so that the caller can attach the chapter's action. Four cards of 216
    /// with three gaps of 14 take 906 of the cover's 1000.
    /// </summary>
    private static Button AddChapter(Node row, string name, Caption caption, Sprite? picture)
    {
        var card = row.Card(name, Sized(216, 284));
        card.Picture(Skin.Slot, Top(190, 208, y: 12), "Frame");
        card.Icon(picture, Top(156, 170, y: 30));
        card.Label(Style.Heading.Sized(30).OneLine, caption, BottomBand(50, 12, 8));
        return card.AsButton();
    }
}
