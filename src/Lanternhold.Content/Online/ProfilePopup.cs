/*
 * Builds the profile window and hands its live parts to one controller. Build makes three equal
 * columns, then the secondary popups, then the widgets that open them, because those buttons take
 * the popups' controllers when they are created. Labels whose text is not known yet start empty
 * and go to UserProfilePopupController by reference. The sign-in buttons are made while that
 * controller is being initialised, as it holds their list; the cloud buttons come after it, as
 * they hold the controller.
 */
using Lanternhold.UserProfile;

namespace Lanternhold.Content;

/// <summary>The player's profile: who they are on the left, how far they have come in the middle, the account on the right.</summary>
internal static class ProfilePopup
{
    /// <summary>
    /// Three columns and two gaps, with 80 for the sides, make the window 3 × 318 + 2 × 16 + 80 =
    /// 1066 wide. A change here moves the columns and the window together, but the y offsets inside
    /// the columns are fixed numbers that must still fit ColumnHeight.
    /// </summary>
    private const float ColumnWidth = 318f;
    private const float ColumnHeight = 416f;
    private const float Gap = 16f;

    /// <summary>The regions a player may fly the flag of; the first is the default.</summary>
    public static readonly IReadOnlyList<string> Regions =
        ["gb", "us", "ca", "fr", "de", "nl", "es", "it", "ch", "se", "pl", "br", "jp", "in", "vn", "au"];

    /// <summary>
    /// The popups opened from here hang from the same root as the window, not from its body, so
    /// their size is not bound by a column.
    /// </summary>
    public static void Build(Node root)
    {
        var popup = root.AsPopup((3 * ColumnWidth) + (2 * Gap) + 80, ColumnHeight + 110, NoticeId.Profile);
        var identity = popup.Body.Card("Identity", TopLeft(ColumnWidth, ColumnHeight));
        var progress = popup.Body.Inset("Progress", TopLeft(ColumnWidth, ColumnHeight, ColumnWidth + Gap));
        // Starts at 2 × (318 + 16) = 668, the third column; the second starts at 334.
        var account = popup.Body.Box("Account", TopLeft(ColumnWidth, ColumnHeight, 2 * (ColumnWidth + Gap)));

        var confirm = root.Popup("ConfirmCloud", 660, 340, NoticeId.Confirm, ProfileDialogs.Confirm);
        var changeName = root.Popup("ChangeName", 660, 320, NoticeId.Rename, ProfileDialogs.ChangeName);
        // The size and the flag buttons must come from the same list. Sixteen regions at five to a
        // row round up to four rows, which gives a popup 820 wide; a longer list makes it taller,
        // not wider.
        var (regionWidth, regionHeight) = ProfileDialogs.RegionPopupSize(Regions.Count);
        var changeRegion = root.Popup("ChangeRegion", regionWidth, regionHeight, Keyed("CHOOSE_REGION"), view => ProfileDialogs.ChangeRegion(view, Regions));

        // The variable holds the inner picture, not the round frame, so what the controller does
        // to the avatar leaves the frame alone.
        var avatar = identity.Picture(Skin.Round(Tone.Wood), Top(118, 118, y: 14), "Avatar").Node.Icon(Icons.Person, Fill(24), "Picture");
        // The pencil sits on the avatar's rim, so that the name has the card's width: "Bohater bez imienia" is long.
        var name = identity.Label(Style.Heading.Sized(26).OneLine, "", TopBand(40, y: 140, margin: 14), "Name");
        identity.RoundButton("Rename", Tone.Wood, Icons.Pencil, Top(48, 48, 54, 86))
            .Runs(new ChangeNameButtonController { changeNamePopupController = changeName });
        var league = identity.Label(Style.Strong.Sized(20).In(Ink.Faded).OneLine, "", TopBand(28, y: 182, margin: 16), "League");
        var flag = identity.PictureButton("Region", null, Top(84, 56, y: 218));
        var region = flag.Runs(new ChangeRegionButtonController { image = flag.Face(), changeRegionPopupController = changeRegion });
        var idCaption = identity.Label(Style.Small.OneLine, Keyed("PROFILE_USER_ID"), TopBand(22, y: 290, margin: 16), "IdCaption").Node;
        var id = identity.Label(Style.Strong.Sized(17).OneLine, "", TopBand(28, y: 314, margin: 10), "UserId");
        // Where the ID and its caption would be, until there is an ID: the way to get one.
        var noId = identity.Label(Style.Small, Keyed("COPY_USERID_NOT_SUCCESS"), TopBand(52, y: 292, margin: 16), "NoUserId").Node.Hidden();
        // Copying is given the label itself rather than its text, which is still empty at this
        // point.
        identity.Button("Copy", Tone.Blue, Keyed("PROFILE_COPY"), Top(150, 52, y: 350)).Runs(new CopyButtonController { userID = id });

        // The row number sets only the height; the four labels are told apart by their place in
        // this tuple, so the names on the left must keep the order of the calls.
        var (worlds, maps, trial, heroes) = (
            Stat(progress, 0, "Worlds", Keyed("PROFILE_WORLDS"), Icons.Globe),
            Stat(progress, 1, "Maps", Keyed("PROFILE_MAPS"), Icons.Flag),
            Stat(progress, 2, "DailyTrial", NoticeId.DailyTrial, Icons.Calendar),
            Stat(progress, 3, "Heroes", NoticeId.Heroes, Icons.Helmet));
        // The backup lines start at 262, below the last statistic, which ends at 16 + 3 × 60 + 50
        // = 246. A fifth row would run into them.
        progress.Label(Style.Small.OneLine, NoticeId.LastBackup, TopBand(24, y: 262, margin: 20), "BackupCaption");
        var backupTime = progress.Label(Style.Strong.Sized(18).OneLine, "", TopBand(28, y: 288, margin: 20), "BackupTime");
        var version = progress.Label(Style.Small.OneLine, "", BottomBand(26, y: 14, margin: 20), "Version");

        var controller = popup.Add(new UserProfilePopupController
        {
            logInNOutButtons = AccountButtons(account),
            userDatabaseID = id,
            missingIdNote = noId,
            idCaption = idCaption,
            userName = name,
            userLeague = league,
            lastBackupTime = backupTime,
            worldUnlockProgress = worlds,
            mapUnlockProgress = maps,
            dailyTrialProgress = trial,
            heroOwnedProgress = heroes,
            versionaGame = version,
            userAvatar = avatar,
            ConfirmPopup = confirm,
            ChangeNamePopupController = changeName,
            ChangeRegionPopupController = changeRegion,
            ChangeRegionButtonController = region,
        });
        AddCloudButtons(account, controller);
        popup.CloseButton(controller.CloseWithScaleAnimation);
    }

    /// <summary>
    /// Returns only the value's label, which the controller fills; the icon and caption stay as
    /// built. Rows are 60 apart and 50 high, so row 2 starts at 136.
    /// </summary>
    private static Label Stat(Node parent, int row, string name, Caption caption, Sprite icon)
    {
        var line = parent.Box(name, TopBand(50, y: 16 + (row * 60), margin: 16));
        return line.CaptionAndValue(icon, 40, 50, Style.Strong, caption, Style.Number).Label;
    }

    /// <summary>
    /// Each controller is put on its button and also keeps a reference to it; the returned list
    /// holds the controllers, in the order the buttons stand.
    /// </summary>
    private static List<ButtonController> AccountButtons(Node account)
    {
        account.Label(Style.Strong.OneLine, NoticeId.SignIn, TopBand(30), "SignInCaption");
        var social = account.Button("SocialSignIn", Tone.Blue, Keyed("SOCIAL_ACCOUNT"), TopBand(60, y: 34), Icons.Person);
        var games = account.Button("GamesSignIn", Tone.Green, Keyed("GAMES_ACCOUNT"), TopBand(60, y: 102), Icons.Crown);
        var signOut = account.Button("SignOut", Tone.Red, NoticeId.SignOut, TopBand(60, y: 170), Icons.Leave);
        return
        [
            social.Runs(new LoginFacebookButtonController { button = social }),
            games.Runs(new LoginGoogleButtonController { button = games }),
            signOut.Runs(new LogoutButtonController { button = signOut }),
        ];
    }

    /// <summary>
    /// Needs the finished popup controller, which both buttons keep. It draws in the same column as
    /// AccountButtons, from 242 down, under the sign-out button that ends at 230.
    /// </summary>
    private static void AddCloudButtons(Node account, UserProfilePopupController popup)
    {
        account.Picture(Skin.Divider, TopBand(12, y: 242, margin: 20), "Divider");
        account.Label(Style.Strong.OneLine, Keyed("PROFILE_CLOUD"), TopBand(30, y: 258), "CloudCaption");
        var backup = account.Button("Backup", Tone.Gold, NoticeId.Backup, TopBand(60, y: 292), Icons.Cloud);
        backup.Runs(new BackupButtonController { popup = popup, button = backup });
        account.Button("Restore", Tone.Violet, NoticeId.Restore, TopBand(60, y: 358), Icons.Restart)
            .Runs(new RestoreButtonController { popup = popup });
    }
}
