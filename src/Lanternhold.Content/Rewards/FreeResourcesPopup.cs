/*
 * Builds one row for each way to earn gems and gives the rows' button controllers to a single
 * FreeResourcesPopupController. AddRow lays out the card and then calls a factory that turns the
 * parts into a controller, so the rows share a layout and differ only in the controller they run.
 * AddSocial wraps it for rewards that can be taken once, passing in how to ask whether one is
 * taken and what a click does.
 */
using Lanternhold.FreeResources;
using FreeResourcesButtonController = Lanternhold.FreeResources.FreeResourcesButtonController;
using FreeResourcesPopupController = Lanternhold.FreeResources.FreeResourcesPopupController;

namespace Lanternhold.Content;

/// <summary>The ways to free gems, one row each.</summary>
internal static class FreeResourcesPopup
{
    public static void Build(Node root)
    {
        var popup = root.AsPopup(760, 440, Keyed("FREE_GEMS_TITLE"));
        var rows = popup.Body.Column("Ways", Fill(), spacing: 12, alignment: 0.5f);
        var store = ReadWriteDataFreeResources.Instance;
        // The cast gives null when the service does not implement ISocialPages. The social rows
        // are still built, and their actions then do nothing because of the ?. calls.
        var social = PlatformSpecificServicesProvider.Services.FacebookServices as ISocialPages;
        // The initializer runs in order and each call adds a row to the column, so list order and
        // screen order agree.
        var buttons = new List<FreeResourcesButtonController>
        {
            AddRow(rows, "WatchAd", Icons.Video, Keyed("FREE_WATCH_AD"), row => new WatchAdButtonController
            {
                rewardID = SocialRewardId.WatchAd,
                button = row.Button,
                title = row.Title,
                gemAmount = row.Gems,
                titleReceived = row.Received,
                timeCountDown = row.Tomorrow,
                gemGroup = row.GemGroup,
                iconAd = row.Button.Node.Icon(Icons.Video, TopRight(40, 40, -10, -12), "Video").Node,
            }),
            AddSocial(rows, "JoinGroup", Icons.Person, Keyed("FREE_JOIN_GROUP"), SocialRewardId.JoinGroup,
                store.IsUserGetReward_JoinGroup, () => social?.InviteToGroup()),
            AddSocial(rows, "LikePage", Icons.Heart, Keyed("FREE_LIKE_PAGE"), SocialRewardId.LikeFanpage,
                store.IsUserGetReward_LikeFanpage, () => social?.LikeFanpage()),
        };
        var controller = popup.Add(new FreeResourcesPopupController { listFreeResourcesButton = buttons });
        popup.CloseButton(controller.CloseWithScaleAnimation);
    }

    /// <summary>
    /// The taken state comes as a function, so the controller can ask for it when needed instead of
    /// keeping the answer from build time.
    /// </summary>
    private static SocialButtonController AddSocial(
        Node rows, string name, Sprite icon, Caption caption, string rewardID, Func<bool> isTaken, Action action) =>
        AddRow(rows, name, icon, caption, row => new SocialButtonController
        {
            rewardID = rewardID,
            button = row.Button,
            title = row.Title,
            gemAmount = row.Gems,
            gemGroup = row.GemGroup,
            titleReceived = row.Received,
            timeCountDown = row.Tomorrow,
            oneTimeOnlyReward = true,
            visualDependOnRemoteSetting = true,
            isTaken = isTaken,
            action = action,
        });

    private static T AddRow<T>(Node rows, string name, Sprite icon, Caption caption, Func<Row, T> make) where T : FreeResourcesButtonController
    {
        var card = rows.Card(name, Sized(660, 96));
        card.Picture(Skin.Slot, Left(76, 76, 10), "Frame").Node.Icon(icon, Fill(12));
        // A long way to earn gems takes a second line rather than smaller type.
        var title = card.Label(Style.Strong.Sized(24).Left.Spaced(1.05f), caption, Left(206, 76, 100), "Title");
        // The counter spans 214 to 344 units from the right edge. The hidden tick and the hidden
        // "tomorrow" text lie within that same span, so gemGroup should be hidden while either of
        // them shows.
        var gems = card.Counter("Gems", Icons.Gem, Right(130, 50, 214));
        var button = card.Button("Take", Tone.Green, Keyed("TITLE_CLAIM"), Right(180, 64, 14));
        var received = card.Icon(Icons.Tick, Right(56, 56, 250), "Received").Node.Hidden();
        var tomorrow = card.Label(Style.Small.Right, Keyed("FREE_TOMORROW"), Right(130, 56, 214), "Tomorrow").Node.Hidden();
        // The factory runs last because it needs every part of the row; T keeps the concrete
        // controller type for the caller.
        return button.Runs(make(new Row(button, title, gems.Label, gems.Node, received, tomorrow)));
    }

    private sealed record Row(Button Button, Label Title, Label Gems, Node GemGroup, Node Received, Node Tomorrow);
}
