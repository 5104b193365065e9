using Lanternhold.WorldMap;

namespace Lanternhold.Content;

/// <summary>What the store puts on the world map: its buttons, the advertised offers and the rune banner.</summary>
internal static class WorldMapOffers
{
    /// <summary>A column of offers down the right edge, with the stones and the watch-ads icon beside its head.</summary>
    /// <returns>The all-heroes button, and the note that the watch-ads icon unfolds.</returns>
    public static (Node AllHeroes, Node WatchAdsNote) Add(Node group, float top, float right)
    {
        var column = group.Column("Column", TopRight(WorldMapKit.FeatureWidth, 446, right, top), spacing: 4);
        AddStonePurse(group, TopRight(168, 44, right + 104, top - 14));
        var note = AddWatchAds(group, TopRight(52, 52, right + 104, top + 38));
        column.FeatureButton("Offers", Icons.Gift, Keyed("STORE_OFFERS"), new OfferButtonController());

        var hero = AddEntry(column, "HeroOffer", Icons.Hourglass, "");
        hero.OnClick(hero.Node.Add(new PanelOfertas { timeCountdown = hero.Node.Parent!.Child("Caption")!.Require<Label>() }).OnClick);

        var portrait = HeroArt.FigureOf(PanelPrimeiraCompra.OfferedHero).RoundPortrait;
        var first = AddEntry(column, "FirstPurchase", portrait, Keyed("OFFER_FIRST"));
        first.Icon().Widget.Placement = Fill(9);
        Advertise(first, new PanelPrimeiraCompra { PanelClaim = first.Node.Badge() });

        var all = AddEntry(column, "AllHeroes", Icons.Crown, Keyed("OFFER_ALL_HEROES"));
        Advertise(all, new PanelAllHeroes { PanelClaim = all.Node.Badge() });

        var noAds = AddEntry(column, "NoAds", StoreKit.Art("no_ads"), Keyed("NO_ADS_TITLE"));
        noAds.OnClick(noAds.Node.Add(new PanelNoAds()).Show);
        return (all.Node, note);
    }

    /// <returns>The banner.</returns>
    public static Node AddRuneBanner(Node hud)
    {
        var banner = hud.Picture(Skin.PanelDark, Top(560, 150, y: 84), "RuneBanner").TakingHits().Node.Hidden();
        banner.Icon(StoreKit.Art("resources_3"), Left(132, 132, x: 16, y: 4));
        banner.Label(Style.Title.Sized(28).In(Ink.Gold).Left, Keyed("RUNE_BANNER_TITLE"), TopLeft(370, 38, 156, 26), "Title");
        banner.Label(Style.Light.Sized(19).TopLeft, Keyed("RUNE_BANNER_TEXT"), Within(156, 66, 30, 24), "Text");
        banner.CloseButton().OnClick(hud.Add(new MainMenuBannerRune { banner = banner }).Close);
        return banner;
    }

    /// <summary>The stones, with a plus that leads to their tab.</summary>
    private static void AddStonePurse(Node parent, Placement place)
    {
        var stones = parent.StoneCounter("Stones", place);
        stones.text.Widget.Placement = Within(40, 4, 40, 6);
        stones.Node.RoundButton("BuyStones", Tone.Green, Icons.Plus, Right(42, 42, x: -2, y: 1)).Runs(new StoreStoneButtonController());
    }

    /// <summary>A small icon that unfolds a note on what adverts are good for.</summary>
    /// <returns>The note.</returns>
    private static Node AddWatchAds(Node parent, Placement place)
    {
        var holder = parent.Box("WatchAdsHolder", place);
        var icon = holder.RoundButton("WatchAds", Tone.Wood, Icons.Video, Fill());
        var note = holder.Picture(Skin.Bubble, TopRight(340, 190, x: -4, y: 54), "WatchAdsNote").TakingHits().Node.Hidden();
        note.Label(Style.Body.Sized(19), Keyed("WATCH_ADS_TEXT"), Within(22, 16, 30, 76));
        var panel = note.Add(new WatchAdsPanelController { PanelClaim = note });
        var entry = note.Add(new PanelNoAds());
        note.Button("RemoveAds", Tone.Green, Keyed("NO_ADS_TITLE"), Bottom(200, 52, y: 18)).OnClick(panel.CloseClaim).OnClick(entry.Show);
        note.RoundButton("Fold", Tone.Red, Icons.Close, TopLeft(42, 42, -12, -12)).OnClick(panel.CloseClaim);
        icon.OnClick(panel.OpenTela);
        holder.Add(new IconWatchAdsController());
        return note;
    }

    /// <summary>A panel hides itself by its parent, which is the holder of the button and its caption.</summary>
    private static Button AddEntry(Node column, string name, Sprite? icon, Caption caption) =>
        column.FeatureButton(name, icon, caption, new ButtonController()).Child(name)!.Require<Button>();

    private static void Advertise(Button button, ClaimPanel panel) =>
        button.OnClick(button.Node.Add(panel).CloseClaim).OnClick(panel.OpenTela);
}
