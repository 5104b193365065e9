using Lanternhold.MapLevel;

namespace Lanternhold.Content;

/// <summary>
/// The list of heroes, in as many columns as its room allows, and to its right the team's three slots. The room under the slots is
/// left to the owner.
/// </summary>
internal static class HeroPicker
{
    public const float TeamWidth = 390f;

    /// <summary>Between the list of heroes and the team, and between the list and whatever stands to its left.</summary>
    public const float Gap = 12f;

    /// <summary>The narrowest row: the one column beside the map in the level select, as wide as its room.</summary>
    private const float RowWidth = 242f;

    /// <summary>A hero's name, on one line or two; it shrinks only where a word is too long for the row.</summary>
    private const float NameSize = 20f;

    /// <summary>From the row's left edge to its name, and from its name to its right edge, which the lock keeps clear of below it.</summary>
    private const float NameLeft = 72f;
    private const float NameRight = 6f;
    private const float RowHeight = 82f;
    private const float RowGap = 6f;
    private const float SlotSize = 116f;

    private static readonly Style NameStyle = Style.Strong.Sized(NameSize).TopLeft.Spaced(1.05f);

    /// <param name="popupRoot">The popup that the picker stands in; a locked hero's notice opens over it.</param>
    /// <param name="rowWidth">Wider where the list has room for it, so that more names keep to one line.</param>
    public static HeroesInputGroupController Add(Node area, Node popupRoot, float rowWidth = RowWidth)
    {
        var list = area.Inset("Roster", Within(right: TeamWidth + Gap)).GridList("HeroList", Fill(4), rowWidth, RowHeight, RowGap);
        var team = area.Inset("Team", TopRight(TeamWidth, 176));
        team.Label(Style.Heading.Sized(24), Keyed("YOUR_TEAM"), TopBand(36, 4));
        return area.Add(new HeroesInputGroupController
        {
            HeroesSelectController = list.Node.Add(new HeroesSelectGroupController
            {
                heroButton = new Template("Hero", row => BuildRow(row, rowWidth)),
                content = list.Content,
                cellSize = RowHeight + RowGap,
            }),
            HeroesSelectedController = team.Add(new HeroesSelectedGroupController
            {
                listHeroesSlot = [.. Enumerable.Range(0, ReadWriteDataHeroPrepare.SlotCount).Select(slot => AddSlot(team, slot))],
            }),
            AskToBuyHeroPopupController = popupRoot.Popup("AskToBuyHero", 560, 300, NoticeId.Locked, BuildAskToBuy),
        });
    }

    private static void BuildRow(Node row, float width)
    {
        row.Widget().Placement = Sized(width, RowHeight);
        row.Add(new Image { Sprite = Skin.Card });
        var frame = row.Picture(Skin.Slot, Left(62, 62, 5, 1), "Frame").Node;
        var level = row.Stat("Level", Icons.Crown, Style.Small.Sized(19), BottomLeft(90, 22, NameLeft, 7));
        row.AsButton().Runs(new HeroSelectButtonController
        {
            image = frame.Icon(null, Fill(7), "Portrait"),
            heroNameText = row.Label(NameStyle, "", TopLeft(width - NameLeft - NameRight, 46, NameLeft, 7), "Name"),
            heroLevelText = level.Label,
            lockImage = row.Icon(Icons.Lock, BottomRight(28, 28, 10, 7), "Lock").Node,
            lockedColor = Color.Hex(0x808080),
        });
    }

    private static HeroSlotController AddSlot(Node team, int index)
    {
        var slot = team.Picture(Skin.Slot, Bottom(SlotSize, SlotSize, x: (index - 1) * (SlotSize + 8f), y: 14), $"Slot{index}").Node;
        var portrait = slot.Icon(null, Fill(9), "Portrait");
        var barred = slot.Picture(Skin.Shade, Fill(7), "Barred").Node;
        barred.Icon(Icons.Lock, Top(40, 40, y: 10));
        barred.Label(Style.LightSmall.Sized(15), Keyed("SLOT_BARRED"), BottomBand(44, 8, 3));
        var booster = slot.Plate("Booster", TopRight(54, 30, -4, -6)).Hidden();
        var button = slot.AsButton();
        return button.Runs(new HeroSlotController
        {
            button = button,
            image = portrait,
            addHero = WorldMapKit.Art("empty_slot"),
            heroLevelText = slot.Label(Style.Number.In(Ink.Gold).OneLine, "", BottomLeft(34, 30, 4, 4), "Level"),
            boosterObj = booster,
            boosterText = booster.Label(Style.LightSmall.In(Ink.Gold).OneLine, "", Fill()),
            barredMark = barred,
        });
    }

    private static AskToBuyHeroPopupController BuildAskToBuy(PopupView popup)
    {
        popup.Body.Label(Style.Body, Keyed("HERO_NOT_RECRUITED"), Fill());
        var later = popup.Button("Later", Tone.Blue, NoticeId.Later);
        var toCamp = popup.Button("GoToCamp", Tone.Green, Keyed("GO_TO_CAMP"));
        var controller = popup.Add(new AskToBuyHeroPopupController());
        later.OnClick(controller.CloseWithScaleAnimation);
        toCamp.OnClick(controller.GoToHeroCamp);
        return controller;
    }
}
