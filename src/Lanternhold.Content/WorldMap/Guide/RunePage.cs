/*
 * Lays out the rune page and connects its buttons to one GuideRuneController. Build makes a slot
 * for each rune type, then the empty images and labels of the description, and passes them to the
 * controller. Clicks on slots and arrows are wired last, since they call methods of that
 * controller, which decides what the description shows.
 */
namespace Lanternhold.Content;

/// <summary>The guide's page of runes: the types on the left, and arrows that turn through rarities and levels.</summary>
internal static class RunePage
{
    private const float EntrySize = 102f;
    private const float StarSize = 38f;

    public static GuideRuneController Build(PopupView page)
    {
        var entries = GuidePopup.Entries(page);
        entries.Label(Style.Body.Sized(19), Keyed("GUIDE_RUNES_HINT"), BottomBand(96, 8, 16), "Hint");
        // The bottom margin of 104 clears the hint, which is 96 high and raised by 8. Four slots
        // with their gaps need 438 of the 454 across.
        var grid = entries.Grid("Types", Within(8, 16, 8, 104), EntrySize, EntrySize, spacing: 10);
        grid.Require<GridLayout>().AlignsLastRow = true;
        var types = Enum.GetValues<ItemType>();
        // The array fixes one order for types, slots and selections, so a single index means the
        // same rune type in each of them.
        Node[] slots = [.. types.Select(type => AddType(grid, type))];

        var details = GuidePopup.Details(page);
        // Ground, stone and sign are nested, each inset in the one before, so they keep their
        // places relative to each other.
        var ground = details.Icon(null, Top(170, 170, y: 46), "Ground");
        var stone = ground.Node.Icon(null, Fill(10), "Stone");
        var stars = details.Row("Rarity", Top(260, StarSize, y: 222), spacing: 2);
        var numbers = details.Plate("Numbers", BottomBand(120));
        var runes = new GuideRuneController
        {
            runeTypes = types,
            SelectedRunes = [.. slots.Select(slot => slot.Selection())],
            runeBG = ground,
            runeImage = stone,
            runeType = stone.Node.Icon(null, Fill(30), "Sign"),
            runeStars = [.. Enum.GetValues<Rarity>().Select(_ => stars.Icon(Icons.Star, Sized(StarSize, StarSize), "Star").Node)],
            runeNameText = details.Label(Style.Heading.Sized(32).OneLine, "", TopBand(44), "Name"),
            txtRuneLevel = details.Inset("LevelBox", Top(200, 50, y: 274)).Label(Style.Strong.Sized(26).OneLine, "", Fill(), "RuneLevel"),
            txtStatMain = numbers.Label(Style.Number.Sized(28).OneLine, "", TopBand(48, 12, 16), "MainStat"),
            txtStatOption = numbers.Label(Style.Light.In(Ink.Gold).Left.OneLine, "", BottomRight(320, 40, 16, 16), "SetStat"),
        };
        numbers.Label(Style.Light.Right.OneLine, Keyed("GUIDE_RUNE_SET"), BottomLeft(268, 40, 16, 16), "SetCaption");

        // The arrows are centred on what they change: 102 + 29 = 131 is the middle of the stone's
        // ground (46 + 85), and 270 + 29 = 299 that of the level box (274 + 25).
        AddArrows(details, "Rarity", y: 102, runes.PreviousRune, runes.NextRune);
        AddArrows(details, "Level", y: 270, runes.PreviousLevel, runes.NextLevel);
        foreach (var (index, slot) in slots.Index())
        {
            // Index and slot are new variables in each turn of the loop, so each handler keeps its
            // own index.
            slot.AsButton().OnClick(() => runes.ChangeType(index));
        }

        return runes;
    }

    private static Node AddType(Node grid, ItemType type)
    {
        // The common rune stands for its type in the list, so the rune data must hold a common one
        // for each ItemType.
        var look = ReadDataRune.Instance.AllRunes.Find(Rarity.Common, type)!.prop;
        var slot = grid.Slot($"RuneType{(int)type}", look.imageRuneRarity, Sized(EntrySize, EntrySize));
        slot.Icon.Node.Icon(look.image, Fill(15), "Sign");
        return slot.Node;
    }

    private static void AddArrows(Node details, string name, float y, Action previous, Action next)
    {
        details.RoundButton("Previous" + name, Tone.Blue, Icons.ArrowLeft, Top(58, 58, -146, y)).OnClick(previous);
        details.RoundButton("Next" + name, Tone.Blue, Icons.ArrowRight, Top(58, 58, 146, y)).OnClick(next);
    }
}
