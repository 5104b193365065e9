/*
 * Assembles the popup in which a campaign battle is prepared. Build gives one
 * MapLevelSelectPopupController the title, the stars, the battle levels and the hero picker, and
 * the two start buttons get that same controller. Power-ups and reward videos are placed between
 * the team and the start buttons but have controllers of their own. The title and the preview are
 * blank until the popup is opened for a map.
 */
using Lanternhold.MapLevel;

namespace Lanternhold.Content;

/// <summary>The popup before a campaign battle: the map and its battle levels on the left, the heroes on the right.</summary>
internal static class LevelSelectPopup
{
    private const float MapColumn = 400f;

    public static void Build(Node root)
    {
        var popup = root.AsPopup(1160, 560, "");
        var frame = popup.Body.Picture(Skin.Slot, TopLeft(MapColumn, 246, y: 4), "Frame").Node;
        var preview = frame.Picture(null, Fill(9), "Preview");
        var controller = popup.Add(new MapLevelSelectPopupController
        {
            levelName = popup.Title!,
            starGroupController = frame.Stars(Bottom(170, 56, y: -10)),
            GameModeSelectGroupController = AddBattleLevels(popup.Body.Box("BattleLevels", BottomLeft(MapColumn, 186))),
            HeroesInputGroupController = HeroPicker.Add(popup.Body.Box("Heroes", Within(left: MapColumn + HeroPicker.Gap, top: 4)), root),
        });
        // The map id is read when the event fires and not while building, so the preview follows
        // the map being opened. An id without a campaign map clears the picture.
        controller.OnInitPopupEvent.Add(() =>
            preview.Sprite = MapFiles.Campaign(controller.CurrentMapID) is { } map ? MapArt.Preview(map) : null);
        // The counters end at 184 + 42 = 226, and the videos start at 230 just below.
        PowerUpCounters.Add(popup.Body, TopRight(HeroPicker.TeamWidth, 42, y: 184));
        PowerUpCounters.AddVideoRewards(popup.Body, TopRight(HeroPicker.TeamWidth, 46, y: 230));
        AddStartButtons(popup.Body.Box("Starting", BottomRight(HeroPicker.TeamWidth, 186)), controller);
        popup.CloseButton(controller.CloseWithScaleAnimation);
    }

    private static GameModeSelectGroupController AddBattleLevels(Node area)
    {
        // The three cards share this one message, and each gets both texts, so it can show the one
        // that fits.
        var message = area.Plate("LockMessage", BottomBand(42)).Hidden();
        var normalLocked = message.Label(Style.LightSmall, Keyed("NORMAL_LOCKED"), Fill(4), "NeedsEasy");
        var hardLocked = message.Label(Style.LightSmall, Keyed("HARD_LOCKED"), Fill(4), "NeedsNormal");
        ModeSelectButtonController Level(BattleLevel level, int caption)
        {
            // The value 1 lands in the middle, and 0 and 2 lie 136 to either side. That leaves 12
            // between cards 124 wide.
            var card = area.Card(level.ToString(), Top(124, 132, x: ((int)level - 1) * 136, y: 4));
            card.Label(Style.Strong.OneLine, caption, BottomBand(30, 10, 6));
            return card.AsButton().Runs(new ModeSelectButtonController
            {
                battleLevel = level,
                image = card.Icon(WorldMapKit.Art("flag_" + level.ToString().ToLowerInvariant()), Top(80, 82, y: 10)),
                msgBox = message,
                txtNormal = normalLocked,
                txtHard = hardLocked,
            });
        }

        ModeSelectButtonController[] levels =
            [Level(BattleLevel.Easy, NoticeId.Easy), Level(BattleLevel.Normal, NoticeId.Normal), Level(BattleLevel.Hard, NoticeId.Hard)];
        var marker = levels[0].Node.Picture(Skin.Selection, Fill(-7), "Selection").Node;
        marker.Picture(Skin.Round(Tone.Green), TopRight(40, 40, -2, -2), "Seal").Node.Icon(Icons.Tick, Fill(7));
        // Buttons and holders come from the same array, so an index names the same level in both.
        // The marker starts on the first.
        return area.Add(new GameModeSelectGroupController
        {
            listSelectModeButtons = levels,
            selectedImageHolder = [.. levels.Select(level => level.Node)],
            selectedImage = marker,
        });
    }

    private static void AddStartButtons(Node area, MapLevelSelectPopupController popup)
    {
        var video = area.Button("BtnStartVideo", Tone.Blue, Keyed("START_VIDEO"), TopLeft(250, 54, y: 12), Icons.Video);
        // Both start controllers below receive this same slot, so what one does to it also shows
        // for the other.
        var prize = area.Slot("Prize", null, TopRight(64, 64, y: 6));
        prize.Label.Text = "+1";
        prize.Node.Add(Idling.Sway(degrees: 5f, period: 1.2f));
        // Lies over the whole video button while it is shown.
        var usedUp = video.Node.Plate("UsedUp", Fill());
        usedUp.Label(Style.LightSmall, NoticeId.ComeBackTomorrow, Fill(6));
        video.OnClick(video.Node.Add(new StartVideoButtonController
        {
            mapLevelSelectPopupController = popup,
            startButton = video,
            outline = video.Outline(),
            rewardedStartGame = prize.Node,
            iconReward = prize.Icon,
            txtAdCount = area.Label(Style.Strong.Left.OneLine, "", TopLeft(70, 46, 258, 12), "VideosLeft"),
            timeCountDown = usedUp,
            iconAd = video.Icon().Node,
        }).OnStartWithAdsButtonClicked);

        var start = area.Button("BtnStart", Tone.Green, NoticeId.Play, BottomBand(76), Icons.Sword);
        // The right side runs first: the controller is built and added to the button, and then its
        // OnClick is subscribed.
        start.Clicked += start.Node.Add(new StartButtonController
        {
            mapLevelSelectPopupController = popup,
            startButton = start,
            outline = start.Outline(),
            rewardedStartGame = prize.Node,
            textNotification = area.Label(Style.Strong.Sized(19), "", BottomBand(28, 80), "Readiness"),
            readyContentID = NoticeId.ToBattle,
            notReadyContentID = NoticeId.ChooseHeroes,
            readyColor = Ink.Green,
            notReadyColor = Ink.Red,
        }).OnClick;
    }
}
