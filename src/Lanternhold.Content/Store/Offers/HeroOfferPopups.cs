/*
 * Builds two popups that sell heroes: one for a single hero with extra goods, one for the whole of
 * HeroGrants.AllHeroes. Each method lays out the widgets, gives its controller the labels and
 * icons that start empty here, and only then wires the buttons, because the click handlers are
 * methods of that controller. Both roots start hidden.
 */
using static Lanternhold.Content.StoreKit;

namespace Lanternhold.Content;

/// <summary>The offers of one hero and of all heroes.</summary>
internal static class HeroOfferPopups
{
    private const int Skills = 4;
    private const int Slots = 4;
    /// <summary>
    /// The figures and the names under them share this step, which keeps their centres aligned.
    /// Nine steps take 1071 of the alcove's 1080.
    /// </summary>
    private const int LineupStep = 119;
    private const int NameGap = 2;

    /// <summary>How far the names under the lineup may shrink: nine share the row, and some languages name heroes at length.</summary>
    private const float SmallestName = 12f;

    public static void SingleHero(Node root)
    {
        var popup = root.Hidden().AsPopup(880, 540, title: "");
        var notNow = popup.Button("NotNow", Tone.Blue, NoticeId.NoThanks, width: 220);
        var buy = popup.Button("Buy", Tone.Green, "", width: 260);

        var showcase = popup.Body.Showcase(Tint.Heroes, Left(320, 350, y: -2));
        var portrait = showcase.Picture(Skin.Slot, Top(196, 196, y: 20), "Frame").Node.Icon(null, Fill(9), "Portrait");
        var skills = showcase.Row("Skills", BottomBand(64, y: 16), spacing: 8);

        var terms = popup.Body.Box("Terms", Within(left: 344));
        terms.Label(Style.Heading.Sized(25), Keyed("OFFER_ALSO"), TopBand(40, y: 50));
        var goods = terms.Row("Goods", TopBand(98, y: 96), spacing: 10);
        // The list is made at once because it is read twice below, for the icons and for the
        // amounts. A lazy sequence would build the four slots again on the second reading.
        var slots = Enumerable.Range(1, Slots).Select(number => goods.Slot($"Goods{number}", null, Sized(98, 98))).ToList();
        var deal = terms.Inset("Deal", BottomBand(132, y: 8, margin: 16));

        var offer = popup.Add(new SingleHeroOfferController
        {
            title = popup.Title!,
            heroAvatar = portrait,
            heroName = showcase.Label(Style.Title.Sized(32).OneLine, "", TopBand(46, y: 218, margin: 8), "HeroName"),
            heroSkills = [.. Enumerable.Range(0, Skills).Select(skill => skills.Icon(null, Sized(64, 64), $"Skill{skill}"))],
            notiOneTime = AddNote(terms, "OneTime", Icons.Star, Keyed("OFFER_ONE_TIME")),
            timeCountDown = AddNote(terms, "Timed", Icons.Hourglass, Keyed("OFFER_TIMED")),
            itemsAvatar = [.. slots.Select(slot => slot.Icon)],
            itemsAmount = [.. slots.Select(slot => slot.Label)],
            saleRate = deal.DiscountSeal(Left(112, 112, x: 26)),
            oldPrice = AddOldPrice(deal),
            newPrice = buy.Label(),
            vipPointsText = deal.VipPoints(BottomRight(130, 28, 70, 16)),
        });
        // DiscountSeal returns the label of the number, not the seal itself, so the seal is
        // fetched by its name, and only after the initializer above has built it. As a child of
        // the seal, this caption tilts with it.
        deal.Child("Seal")!.Label(Style.LightSmall.OneLine, Keyed("OFFER_OFF"), BottomBand(24, y: 17));
        buy.OnClick(offer.ProcessBuyItem);
        // This button and the close button below lead to the same method, so the controller sees
        // one kind of refusal.
        notNow.OnClick(offer.NotNow);
        popup.CloseButton(offer.NotNow);
    }

    public static void AllHeroes(Node root)
    {
        var popup = root.Hidden().AsPopup(1160, 520, Keyed("OFFER_ALL_HEROES"));
        var buy = popup.Button("Buy", Tone.Green, "", width: 280);
        popup.Body.Label(Style.Body, Keyed("OFFER_ALL_HEROES_PITCH"), TopBand(44, y: 6), "Pitch");
        var showcase = popup.Body.Showcase(Tint.Special, Top(1080, 250, y: 54));
        showcase.Lineup(HeroGrants.AllHeroes, size: 150, step: LineupStep, y: 48);
        var nameStyle = Style.LightSmall.Sized(15).Aligned(TextAlignment.Bottom).ShrinkingTo(SmallestName);
        // With nine heroes, place runs from 0 to 8 and place - 4 centres the names at -476 through
        // 0 to 476, just where Lineup puts the figures. Lineup works out its middle from the
        // count, while the 4 here is fixed, so another number of heroes would part the names from
        // their figures.
        foreach (var (place, heroID) in HeroGrants.AllHeroes.Index())
        {
            // A long name shrinks or takes two lines rather than run into its neighbours', with a gap kept between them.
            var band = Bottom(LineupStep - NameGap, 40, (place - 4) * LineupStep, 14);
            showcase.Label(nameStyle, HeroName(heroID), band, "Name");
        }

        var vipPoints = popup.Body.VipPoints(Bottom(124, 26, y: 2));
        var offer = popup.Add(new AllHeroesController { txtPrice = buy.Label(), vipPointsText = vipPoints });
        buy.OnClick(offer.ProcessBuyItem);
        popup.CloseButton(offer.CloseWithScaleAnimation);
    }

    private static Caption HeroName(int heroID) => LookedUp(() => HeroDescription.Instance.GetHeroName(heroID));

    /// <summary>
    /// The one-time and the timed note get the same placement and would cover each other if both
    /// were shown. The controller holds the returned node of each.
    /// </summary>
    private static Node AddNote(Node terms, string name, Sprite icon, Caption caption)
    {
        var note = terms.Plate(name, Top(330, 42, y: 6));
        note.Icon(icon, Left(28, 28, 12, 1));
        note.Label(Style.Light.Sized(20).In(Ink.Gold).OneLine, caption, Within(44, 2, 16, 4));
        return note;
    }

    /// <summary>
    /// The red stroke is a child of the price's own node, so it moves and hides with the price. The
    /// label starts empty and is returned for the controller to fill.
    /// </summary>
    private static Label AddOldPrice(Node deal)
    {
        deal.Label(Style.Small, Keyed("OFFER_USUALLY"), TopRight(220, 24, 30, 12), "Usually");
        var price = deal.Label(Style.Strong.Sized(34).In(Ink.Faded).OneLine, "", TopRight(220, 44, 30, 36), "OldPrice");
        var stroke = price.Node.Picture(Brushes.Solid, Center(136, 4), "Stroke");
        stroke.Color = Ink.Red;
        stroke.Node.LocalRotation = 8f;
        return price;
    }
}
