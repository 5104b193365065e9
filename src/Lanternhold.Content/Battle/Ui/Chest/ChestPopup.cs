/*
 * Assembles the chest popup: ChestBoard gives the grid, and a side column holds the keys, the
 * preview of finds, the offer and the two buttons. The same ChestGroupController goes to the
 * popup's controller, the open-all button and the continue button, so they act on one set of
 * chests. The prompt and the offer share one place in the column, and the prompt watches GameData
 * for whether a turn is left. The intro and the lessons are built before the main controller,
 * which takes the lessons as parts.
 */
using Lanternhold.Gameplay.EndGame.Reward;

namespace Lanternhold.Content;

/// <summary>The lucky chests after a first victory: the board, and beside it the keys, the possible finds and the offer.</summary>
internal static class ChestPopup
{
    private const int Keys = 3;
    private const int PreviewSlots = 5;

    public static EndGameRewardPopupController Add(Node parent) => parent.Popup("LuckyChest", 1080, 560, NoticeId.LuckyChest, popup =>
    {
        popup.Backdrop.Hidden();
        var chests = ChestBoard.Add(popup.Body);
        // The column is 452 high: keys end at 60, finds run from 72 to 210, the offer from 222 to
        // 376, and the buttons start at 388. Each gap is 12, so a change in one height moves what
        // lies below it.
        var side = popup.Body.Box("Side", Right(450, 452));
        AddKeys(side);

        // The box exists for Pulsing, which puts its Pulse on the button's parent; a button set
        // straight into the side column would make the whole column swell.
        var autoOpen = side.Box("Auto", BottomLeft(214, 64)).Button("OpenAll", Tone.Blue, Keyed("CHEST_OPEN_ALL"), Sized(214, 64));
        autoOpen.Runs(new AutoOpenButtonController { chestGroupController = chests, button = autoOpen, tweenAnimation = Pulsing(autoOpen) });
        var continueGroup = side.Box("Onward", BottomRight(214, 64));
        var onward = continueGroup.Button("Continue", Tone.Green, NoticeId.Continue, Sized(214, 64));

        var offer = AddOffer(side);
        var intro = ChestIntro.Add(popup.Root);
        // The lessons need the controller and the controller needs the lessons, so they get a
        // function that reads this variable later. It is null until the Add below returns, and the
        // function must not be called before then.
        EndGameRewardPopupController? built = null;
        var (openLesson, videoLesson) = BattleLessons.AddChestLessons(popup.Root, intro, () => built!);
        var controller = built = popup.Add(new EndGameRewardPopupController
        {
            chestGroupController = chests,
            previewRewardGroupController = AddPreview(side),
            chestOfferController = offer,
            tutorialOpenLuckyChest = openLesson,
            tutorialGetFreeLuckyChest = videoLesson,
            continueGroup = continueGroup,
            continueButton = onward.Runs(
                new ContinueButtonController { chestGroupController = chests, image = onward.Face(), tweenAnimation = Pulsing(onward) }),
            autoOpenChestButton = autoOpen,
            gemText = side.Counter("Gems", Icons.Gem, TopRight(190, 56, y: 4)).Label,
        });
        return controller;
    });

    /// <summary>The button's holder is what swells, since the button scales itself under the pointer.</summary>
    private static Pulse Pulsing(Button button) => button.Node.Parent!.Add(new Pulse());

    private static void AddKeys(Node side)
    {
        var row = side.Plate("Keys", TopLeft(240, 56, y: 4)).Row("Row", Fill(), spacing: 14);
        Image[] keys = [.. Enumerable.Range(0, Keys).Select(_ => row.Icon(Icons.Key, Sized(44, 44), "Key"))];
        row.Add(new UnlockCountGroupController { listCountObject = keys });
    }

    private static PreviewRewardGroupController AddPreview(Node side)
    {
        var inset = side.Inset("Finds", TopBand(138, y: 72));
        inset.Label(Style.Strong, NoticeId.PossibleRewards, TopBand(32, y: 6));
        var row = inset.Row("Row", BottomBand(82, y: 14), spacing: 5);
        // Five slots of 82 with four gaps of 5 take 430 of the column's 450. They start hidden,
        // and their icons and labels go to the controller as two lists that match by index.
        IconView[] slots = [.. Enumerable.Range(0, PreviewSlots).Select(index => row.Slot($"Find{index}", null, Sized(82, 82)))];
        Array.ForEach(slots, slot => slot.Node.Hidden());
        return inset.Add(new PreviewRewardGroupController
        {
            listItem = [.. slots.Select(slot => slot.Icon)],
            listItemQuantity = [.. slots.Select(slot => slot.Label)],
        });
    }

    /// <summary>A free turn has no gem before its price, and the word, long in some languages, takes the whole face.</summary>
    private static void WordTakesFaceWithoutIcon(Button button)
    {
        var icon = button.Icon().Node;
        var label = button.Label().Widget;
        // Taken once, while the label still has its place beside the icon; the other placement is
        // derived from it by centring the label and keeping CaptionEnds free at both ends.
        var beside = label.Placement;
        var alone = beside with
        {
            Position = beside.Position with { X = 0f },
            SizeDelta = beside.SizeDelta with { X = -2f * Kit.CaptionEnds },
        };
        // The offer controller is given the icon's node and not this label's placement, so the
        // label watches whether the icon is active and follows it.
        button.Node.Add(new Idling((_, _) =>
        {
            var wanted = icon.ActiveSelf ? beside : alone;
            // Writes the placement only when it differs, so the repeated check does not set it
            // anew each time.
            if (label.Placement != wanted)
            {
                label.Placement = wanted;
            }
        }));
    }

    private static ChestOfferController AddOffer(Node side)
    {
        var place = TopBand(154, y: 222);
        var prompt = side.Box("Prompt", place);
        prompt.Icon(Icons.ArrowLeft, Left(56, 56, x: 50)).Node.Add(Idling.Breathe(share: 0.1f, period: 1.2f));
        prompt.Label(Style.Heading.Sized(36).Left, NoticeId.PickAChest, Within(124, 4, 20, 4));

        // The offer covers the prompt while no key is left.
        var card = side.Card("Offer", place).Hidden();
        card.Label(Style.Heading.Left, Keyed("CHEST_MORE_KEYS"), TopLeft(280, 44, x: 24, y: 14), "MoreKeys");
        var turns = card.Stat("Turns", Icons.Key, Style.Number.Sized(30).OneLine, TopRight(116, 44, x: 14, y: 14));
        // The price is a short number, and "or" is as wide as its word, so the captions long in some languages, the video's and a
        // free turn's, take the room that those leave.
        const float gap = 10f;
        var row = card.Row("Ways", BottomBand(60, y: 18, margin: 8), spacing: gap);
        // Takes the same gap as the row, since the two must agree on it. The starting widths come
        // to 210 + 10 + 68 + 10 + 120 = 418, within the column's 450.
        row.Add(new ButtonRowFit { spacing = gap });
        var video = row.Button("Video", Tone.Green, NoticeId.WatchVideo, Sized(210, 60), Icons.Video);
        var or = row.Label(Style.Strong.OneLine, NoticeId.Or, Sized(68, 40), "Or");
        or.Node.Add(new TextWidthFit { label = or, most = 68 });
        // The price has a box of its own so that the pulse swells the box and not the row, and the
        // button spans that box.
        var pay = row.Box("Price", Sized(120, 60)).Button("Pay", Tone.Gold, "", TopBand(60), Icons.Gem);
        WordTakesFaceWithoutIcon(pay);

        var offer = card.Add(new ChestOfferController
        {
            groupWatchVideo = video.Node,
            titleOR = or.Node,
            imageButtonBuyGem = pay.Icon().Node,
            tweenAnimationBuyGemButton = Pulsing(pay),
            turnAmountToBuyEachText = turns.Label,
            gemAmountToBuyText = pay.Label(),
        });
        // The clicks are tied only now because the offer's initializer needs both buttons first.
        video.OnClick(offer.GetMoreTurnByVideoOffer);
        pay.OnClick(offer.GetMoreTurnByPayGem);
        // Scaled to nothing instead of being switched off, so the node that carries this check
        // stays active and can bring the prompt back when a turn is available.
        prompt.Add(new Idling((node, _) => node.LocalScale = new Vector3(GameData.Instance.isAvailableOpenChestTurn() ? 1f : 0f)));
        return offer;
    }
}
