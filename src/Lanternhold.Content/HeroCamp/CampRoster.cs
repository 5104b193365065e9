/*
 * Fills the roster with a portrait button for each hero in Order, then a "coming soon" slot. Both
 * kinds get their SelectHeroButtonController from the same factory method, but the group's list
 * holds just the heroes, so the last slot takes no part in selection through it.
 */
using Lanternhold.HeroCamp;
using Lanternhold.Notify;

namespace Lanternhold.Content;

/// <summary>The row of portraits along the bottom of the camp.</summary>
internal static class CampRoster
{
    /// <summary>
    /// CampPopup also sizes the roster's band and the selection marker by this.
    /// </summary>
    public const float ButtonSize = 78f;
    private const int Nobody = -1;

    private static readonly Color Locked = new(0.3679245f, 0.3679245f, 0.3679245f, 1f);

    /// <summary>In the order in which a player is likely to come by them.</summary>
    private static readonly int[] Order =
    [
        HeroId.Shieldbearer, HeroId.Stormbow, HeroId.Staffmaster, HeroId.Starcaller, HeroId.Bulwark, HeroId.Thornwarden,
        HeroId.Skyhammer, HeroId.Duskblade, HeroId.Totemist, HeroId.Sapper, HeroId.Ironwing, HeroId.Firebird,
    ];

    public static SelectHeroButtonGroupController Add(Node parent, Placement place)
    {
        var row = parent.Row("Roster", place, spacing: 8.5f);
        // The spread runs the query at once, so the portraits enter the row before the slot below.
        // The twelve heroes and that slot take 13 × 78 + 12 × 8.5 = 1116. Positions follow Order
        // and need not equal hero ids, which is why each controller carries its own.
        var group = row.Add(new SelectHeroButtonGroupController { listSelectHeroButton = [.. Order.Select(id => AddHero(row, id))] });

        var soon = row.Slot("ComingSoon", Icons.Hourglass, Sized(ButtonSize, ButtonSize));
        soon.Icon.Alpha = 0.6f;
        // Wired to OnClickSoon by hand rather than through Runs, as there is no hero to select;
        // its id is Nobody and it has no level label.
        soon.Node.AsButton().Clicked += soon.Node.Add(Controller(soon, Nobody, level: null)).OnClickSoon;
        return group;
    }

    private static SelectHeroButtonController AddHero(Node row, int heroID)
    {
        var slot = row.Slot($"CampHero{heroID}", HeroArt.FigureOf(heroID).Portrait, Sized(ButtonSize, ButtonSize));
        slot.Icon.Widget.Placement = Fill(7);
        var level = slot.Node.Label(Style.Number.Sized(21).In(Ink.Gold).OneLine, "", BottomLeft(30, 26, 2, 2), "Level");
        return slot.Node.AsButton().Runs(Controller(slot, heroID, level));
    }

    private static SelectHeroButtonController Controller(IconView slot, int heroID, Label? level) => new()
    {
        HeroID = heroID,
        image = slot.Icon,
        lockedColor = Locked,
        heroLevel = level,
        locked = slot.Node.Icon(Icons.Lock, BottomRight(28, 28, 4, 5), "Lock").Node.Hidden(),
        generalNotify = slot.Node.Add(new GeneralNotify { notifyUnit = slot.Node.Badge().Hidden() }),
    };
}
