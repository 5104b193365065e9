/*
 * Builds the settings popup and the theme-unlocking popup beneath a node given by the caller;
 * WorldMapScreen hands both methods to templates. Each lays out its frame and body first, adds the
 * controller next and wires the close button last, because closing is a method of that controller.
 */
using Lanternhold.UnlockTheme;
using Lanternhold.WorldMap;

namespace Lanternhold.Content;

/// <summary>The world map's smaller popups.</summary>
internal static class WorldMapPopups
{
    public static void Settings(Node root)
    {
        var popup = root.AsPopup(640, 350, NoticeId.Settings);
        popup.Body.SettingSwitches(Fill());
        popup.Button("Language", Tone.Blue, NoticeId.Language, 240, Icons.Globe).Runs(new LanguageButtonController());
        popup.Button("Rate", Tone.Gold, Keyed("RATE_GAME"), 240, Icons.Star).Runs(new RateGameButtonController());
        popup.CloseButton(popup.Add(new WorldMap.SettingPopupController()).CloseWithScaleAnimation);
    }

    public static void UnlockTheme(Node root)
    {
        var popup = root.AsPopup(700, 460, Keyed("UNLOCK_THEME"));
        popup.Body.Label(Style.Body, Keyed("UNLOCK_THEME_TEXT"), TopBand(56));
        // The inset begins at 62, which leaves 6 units below the 56-high band of the text.
        var list = popup.Body.Inset("Conditions", Within(top: 62)).Column("Rows", Fill(8), spacing: 2, alignment: 0.5f);
        var unlock = popup.Button("Unlock", Tone.Green, NoticeId.Unlock, 240, Icons.Key);
        // The initialisers run before the calls that take their results: the rows are built first,
        // then the group joins the list, and the popup's controller is added last, with its
        // references already filled in.
        var controller = popup.Add(new UnlockThemePopupController
        {
            unlockButton = unlock,
            unlockConditionGroupController = list.Add(new UnlockConditionGroupController
            {
                listUnlockConditionContents = [.. Enumerable.Range(0, ThemeCondition.RowCount).Select(row => AddCondition(list, row))],
            }),
        });
        // The controller needs the button and the button needs the controller's method, so the
        // click is bound only once both exist.
        unlock.OnClick(controller.OnClick_UnlockTheme);
        popup.CloseButton(controller.CloseWithScaleAnimation);
    }

    private static UnlockConditionContent AddCondition(Node list, int index)
    {
        var row = list.Box($"Condition{index}", Sized(570, 35));
        var box = row.Picture(Skin.Field, Left(34, 34), "Box").Node;
        // The description keeps clear of its neighbours: 46 on the left is the 34-wide box and a
        // gap of 12, and 96 on the right is the 90-wide progress and a gap of 6. Of the row's 570
        // units, 428 are left for the text.
        return row.Add(new UnlockConditionContent
        {
            descriptionText = row.Label(Style.Strong.Left, "", Within(left: 46, right: 96)),
            unlockStateToggle = box.Add(new Toggle { Mark = box.Icon(Icons.Tick, Fill(), "Tick").Node }),
            progressText = row.Label(Style.Strong.Right.OneLine, "", Right(90, 35), "Progress"),
        });
    }
}
