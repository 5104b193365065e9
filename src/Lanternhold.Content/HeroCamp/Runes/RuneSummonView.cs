/*
 * Builds the summon popup with its three offers and store buttons, and the full-screen reveal that
 * plays after a summon. The reveal is made before the offers because the controller on each pay
 * button is handed it, and after the popup so that it lies on top. Prices, countdowns and results
 * are left to the controllers; the code here gives them the labels, icons and notes to fill. The
 * returned RuneSummonPanel can switch the popup between the offers and a bare message through
 * Resize.
 */
using Lanternhold.HeroCamp;
using Lanternhold.FreeResources;
using Lanternhold.MapLevel;

namespace Lanternhold.Content;

/// <summary>The summon panel with its three offers, and the reveal that follows a summon.</summary>
internal static class RuneSummonView
{
    private static readonly Vector2 WithOffers = new(860, 540);
    private static readonly Vector2 MessageOnly = new(680, 220);

    public static RuneSummonPanel Add(Node screen)
    {
        var root = screen.AddChild("Summon").Hidden();
        var view = root.AsPopup(WithOffers.X, WithOffers.Y, "");
        var message = view.Body.Label(Style.Body, "", TopBand(60), "Message");
        var offers = view.Body.Box("Offers", Within(top: 66));
        var reveal = AddReveal(root);

        var cards = offers.Row("Cards", TopBand(300), spacing: 14);
        AddVideo(cards, reveal);
        AddSingle(cards, reveal);
        AddCombo(cards, reveal);

        // The lambda puts off reading Panels until the click. A method group would read it now,
        // while RunePanels is still being made and the InventoryManager that holds it does not
        // exist.
        view.CloseButton(() => Panels.ClosePanelInvoqueRunes());
        var store = offers.Row("Store", BottomBand(58), spacing: 20);
        store.Button("BuyGems", Tone.Blue, NoticeId.GoToStore, Sized(260, 58), Icons.Gem).OnClick(() => Panels.GoToStore());
        store.Button("BuyRunes", Tone.Blue, Keyed("RUNE_PACKS"), Sized(260, 58), Icons.Store).OnClick(() => Panels.GoToStoreRunes());

        return root.Add(new RuneSummonPanel
        {
            textInvoque = view.Title!,
            txtMsgBox = message,
            buttonsInvoque = offers,
            Resize = hasOffers =>
            {
                // Resize changes the window and the message's place but leaves the offers'
                // visibility alone; that node goes to the panel as buttonsInvoque.
                view.Window.Widget().SizeDelta = hasOffers ? WithOffers : MessageOnly;
                message.Widget.Placement = hasOffers ? TopBand(60) : Fill();
            },
        });
    }

    /// <summary>
    /// Looked up at each use; before an InventoryManager has set InstanceRune this throws.
    /// </summary>
    private static RunePanels Panels => InventoryManager.InstanceRune!.Panels;

    private static void AddVideo(Node cards, RuneReveal reveal)
    {
        var card = Offer(cards, "Video", Keyed("RUNE_SUMMON_VIDEO"), caskets: 1);
        card.Icon(Icons.Video, Center(64, 64, 58, -4));
        var button = PriceButton(card, Tone.Blue, Icons.Video);
        button.Runs(new WatchAdRuneController
        {
            Reveal = reveal,
            button = button,
            outline = button.Outline(),
            txtAdCount = button.Label(),
            timeCountDown = Note(card, NoticeId.ComeBackTomorrow),
        });
    }

    private static void AddSingle(Node cards, RuneReveal reveal)
    {
        var card = Offer(cards, "Single", Keyed("RUNE_SUMMON_ONE"), caskets: 1);
        var button = PriceButton(card, Tone.Green, Icons.Gem);
        button.Runs(new RuneButtonController
        {
            Reveal = reveal,
            gemIcon = button.Icon(),
            price = button.Label(),
            imgKey = Icons.Key,
            imgGem = Icons.Gem,
            timeCountDown = Note(card, Keyed("RUNE_FREE_TOMORROW")),
        });
    }

    private static void AddCombo(Node cards, RuneReveal reveal)
    {
        var card = Offer(cards, "Combo", Keyed("RUNE_SUMMON_ELEVEN"), caskets: 3);
        // This note is not handed to the controller, so it stays as written.
        Note(card, Keyed("RUNE_RARE_ASSURED"));
        var button = PriceButton(card, Tone.Gold, Icons.Gem);
        button.Runs(new RuneComboButtonController
        {
            Reveal = reveal,
            gemIcon = button.Icon(),
            price = button.Label(),
            imgKey = Icons.Key,
            imgGem = Icons.Gem,
        });
    }

    private static Node Offer(Node cards, string name, Caption title, int caskets)
    {
        var card = cards.Card(name, Sized(250, 300));
        card.Label(Style.Heading.Sized(24).OneLine, title, TopBand(40, 10, 12));
        card.Icon(Skin.Glow, Center(210, 210, y: 26), "Glow").Color = Ink.Gold;
        // One casket skips the loop. Three give i = 1 at -58 and i = 2 at 58, and the larger one
        // added afterwards stands in front. A fourth would land on the first, as the side depends
        // on whether i is odd.
        for (int i = 1; i < caskets; i++)
        {
            card.Icon(RuneDefinitions.Picture("casket"), Center(116, 116, i % 2 == 0 ? 58 : -58, 56));
        }

        card.Icon(RuneDefinitions.Picture("casket"), Center(160, 160, y: 32));
        return card;
    }

    private static Button PriceButton(Node card, Tone tone, Sprite icon) => card.Button("Pay", tone, "", Bottom(190, 60, y: 16), icon);

    /// <summary>
    /// The note starts at 80, just above the pay button, which reaches 16 + 60 = 76.
    /// </summary>
    private static Node Note(Node card, Caption text) => card.Label(Style.Small.OneLine, text, BottomBand(26, 80, 10), "Note").Node;

    private static RuneReveal AddReveal(Node summon)
    {
        var stage = summon.Box("Reveal", Center(0, 0)).Hidden();
        // The backdrop is the first child, so the rest is drawn over it, and it takes hits to keep
        // taps from the offers behind.
        stage.Picture(Brushes.Solid, Center(1400, 1060), "Night").TakingHits().Color = Color.Hex(0x150d22);
        stage.Icon(Skin.Glow, Center(1200, 1200), "Glow").Color = Color.Hex(0x7a4cd0, alpha: 0.6f);
        var casket = RuneEffects.AddCasket(stage);
        var prize = stage.Box("Prize", Center(0, 0));
        // Six cards fit across, as 6 * 128 + 5 * 56 = 1048 of 1100. The settings below centre the
        // cards, including a last row that is not full.
        var rows = prize.Grid("Runes", Center(1100, 400, y: 30), 128, 128, spacing: 56);
        rows.Require<GridLayout>().AlignsLastRow = true;
        rows.Require<GridLayout>().Alignment = new Vector2(0.5f);

        // Cards are made for the largest summon, and a single one uses the same set.
        var cards = Enumerable.Range(0, RuneComboButtonController.Runes).Select(_ => rows.RuneItem(Sized(128, 128))).ToArray();
        // A name hangs under its card within the spacing: it is 46 high in a gap of 56, and 180
        // wide where cards repeat every 184, so neighbours do not touch.
        var reveal = summon.Add(new RuneReveal
        {
            bg = stage,
            openBoxAnim = casket,
            objRune = prize,
            cards = cards,
            names = Array.ConvertAll(cards, card => card.Node.Label(Style.LightSmall, "", Bottom(180, 46, y: -48), "Name")),
        });
        prize.Button("Collect", Tone.Green, Keyed("RUNE_COLLECT"), Center(240, 68, y: -236)).OnClick(reveal.Coletar);
        return reveal;
    }
}
