/*
 * Builds the offers that a battle makes in return for a video: a tool button, a popup with gold
 * and lives, and a revive popup with a countdown. In both popups the views come first, then the
 * controller that refers to them, and last the clicks that need the controller. AddGift makes one
 * gift card and returns its button controller along with the video icon, because the popup's
 * controller keeps both.
 */
namespace Lanternhold.Content;

/// <summary>What a battle offers for a video: gold, lives, and a second chance.</summary>
internal static class VideoOffers
{
    public static Node AddGiftButton(Node tools)
    {
        var button = tools.RoundButton("Gifts", Tone.Wood, Icons.Gift, BattleHud.ToolSize);
        button.Icon().Node.Add(Idling.Sway(degrees: 6f, period: 2.4f));
        return button.Runs(new FreeResourcesButtonController()).Node;
    }

    public static void BuildGifts(Node root)
    {
        var popup = root.AsPopup(620, 420, NoticeId.FreeResources);
        // The window starts at the controller's own hidden height, so the two agree on where it
        // rests before it is shown.
        popup.Window.Widget().AnchoredPosition = new Vector2(0f, FreeResourcesPopupController.HiddenY);
        popup.Body.Label(Style.Body, Keyed("GIFTS_ONCE_A_BATTLE"), TopBand(36));
        var row = popup.Body.Row("Gifts", BottomBand(270), spacing: 24);
        var (gold, goldVideo) = AddGift(row, "Gold", NoticeId.Gold, "money", ReadDataAdsReward.MoneyRewardID);
        var (lives, livesVideo) = AddGift(row, "Lives", NoticeId.Lives, "life", ReadDataAdsReward.LifeRewardID);

        var controller = root.Add(new FreeResourcesPopupController
        {
            groupButton = popup.Window,
            VideoMoney = gold,
            VideoLife = lives,
            iconAdsMoney = goldVideo,
            iconAdsLife = livesVideo,
            ReadDataAdsReward = root.Add(new ReadDataAdsReward { adsReward = Sheets.Load<AdsReward>("Sheets/ads_reward") }),
        });
        // These handlers can be added only now: the controller takes the gift buttons in its
        // initializer, and the buttons in turn call the controller.
        gold.onClick.Add(controller.PlayVideo_Money);
        lives.onClick.Add(controller.PlayVideo_Life);
        popup.CloseButton(controller.Close);
    }

    public static void BuildRevive(Node root)
    {
        var popup = root.AsPopup(660, 440, Keyed("REVIVE_TITLE"));
        var skip = popup.Button("Skip", Tone.Red, NoticeId.NoThanks, 220);
        var watch = popup.Button("Watch", Tone.Green, NoticeId.WatchVideo, 280, Icons.Video);

        var inset = popup.Body.Inset("Offer", TopBand(206, y: 4));
        // The turn is computed from the elapsed seconds rather than added up per frame: 14 after
        // one second, 28 after two. Its speed therefore doesn't depend on the frame rate.
        inset.Picture(Skin.Rays, Left(200, 200), "Rays").Node.Add(new Idling((node, seconds) => node.LocalRotation = 14f * seconds));
        inset.Icon(RewardPicture("life"), Left(120, 120, x: 40)).Node.Add(Idling.Breathe(share: 0.05f, period: 1f));
        var time = popup.Body.Bar("Countdown", Tone.Red, Bottom(460, 34, x: 24, y: 10));
        time.Node.Icon(Icons.Hourglass, Left(44, 44, x: -50));
        // Makes the bar's picture fill sideways; the same picture is passed on as timeLeft, beside
        // the label for the countdown.
        time.Fill.Fill = ImageFill.Horizontal;

        var controller = popup.Add(new EndGameVideoController
        {
            title = inset.Label(Style.Body.Sized(24).Left, "", Within(206, 12, 18, 12), "Terms"),
            lifeAmount = inset.Label(Style.Number.Sized(40).OneLine, "", Left(120, 56, x: 40, y: 4), "Lives"),
            countdownText = time.Label,
            timeLeft = time.Fill,
        });
        // Skip and Watch were created before the controller, but their own controllers need a
        // reference to it, so they are attached here.
        skip.Runs(new SkipButtonController { endGameVideoController = controller });
        watch.Runs(new WatchVideoButtonController { endGameVideoController = controller });
    }

    private static Sprite? RewardPicture(string name) => Resources.Sprite($"{GameTools.RewardPictures}lucky_item_{name}");

    /// <summary>
    /// The picture name and the rewardID are separate keys: one picks the sprite, the other goes to
    /// the controller to identify the reward. A new gift must supply a matching pair.
    /// </summary>
    private static (GameplayVideoButtonController Button, Node VideoIcon) AddGift(
        Node row, string name, Caption caption, string picture, string rewardID)
    {
        var card = row.Card(name, Sized(240, 266));
        card.Label(Style.Heading, caption, TopBand(40, y: 10));
        card.Picture(Skin.Glow, Center(200, 170, y: 20), "Glow");
        var icon = card.Icon(RewardPicture(picture), Center(110, 110, y: 24));
        var button = card.Button("Claim", Tone.Green, NoticeId.Claim, Bottom(200, 60, y: 16), Icons.Video);
        // The card's own background is listed with the icon, so the controller holds both images
        // and the button as one group.
        var controller = button.Runs(new GameplayVideoButtonController
        {
            listImages = [icon, card.Require<Image>()],
            listButtons = [button],
            rewardID = rewardID,
            rewardValueText = card.Label(Style.Number.Sized(34).OneLine, "", Center(160, 44, y: -30), "Amount"),
        });
        return (controller, button.Icon().Node);
    }
}
