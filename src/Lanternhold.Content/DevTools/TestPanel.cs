using Lanternhold.DevTools;

namespace Lanternhold.Content;

/// <summary>The developer test panel of the title: test values, switches and actions on the saved state.</summary>
internal static class TestPanel
{
    private const float ToggleWidth = 300f;

    /// <summary>Built before the save stores, so that its values are applied before the currency store reads them.</summary>
    public static TestConfigMono Build(Node scene)
    {
        var canvas = scene.Canvas("TestPanel", CanvasOrder.Popups);
        // Left of the middle, so that the developer menu down the right edge stays whole beside it.
        var panel = canvas.Panel("Panel", Center(1000, 580, x: -110));
        panel.Ribbon("Test panel", Top(420, 70, y: -26));
        var numbers = panel.Row("Numbers", Top(900, 46, y: 64), spacing: 8);
        var switches = panel.Grid("Switches", Top(940, 100, y: 122), ToggleWidth, 44, spacing: 10);
        var notice = panel.Row("Notice", Top(900, 46, y: 236), spacing: 8);
        var hero = panel.Row("Hero", Top(900, 46, y: 294), spacing: 8);
        var test = canvas.Add(new TestConfigMono
        {
            panel = panel,
            inputFieldGem = numbers.NumberField("Gems"),
            inputFieldStar = numbers.NumberField("Stars"),
            inputTourMap = numbers.NumberField("Season"),
            toggleUnlockAllMap = Switch(switches, "AllMaps", "Unlock all maps"),
            toggleUnlockAllTheme = Switch(switches, "AllThemes", "Unlock all themes"),
            toggleUseCustomCSV = Switch(switches, "CustomWaves", "Custom wave table"),
            toggleTestSeasonReward = Switch(switches, "SeasonReward", "Season reward"),
            toggleTestFriendReward = Switch(switches, "FriendReward", "Friend reward"),
            toggleTestFriendRewardNoFakeUser = Switch(switches, "FriendRewardAlone", "Friend reward, no fakes"),
            inputTitle = Wide(notice, "Title", 150),
            inputContent = Wide(notice, "Message", 230),
            inputDelaySecond = notice.NumberField("Delay"),
            inputHeroID = hero.NumberField("Hero id"),
        });
        notice.ToolButtons(120, ("Notify", test.PushNotify));
        hero.ToolButtons(170, ("Unlock hero", test.UnlockHero));
        var actions = panel.Grid("Actions", Top(940, 100, y: 352), ToggleWidth, 44, spacing: 10);
        actions.ToolButtons(
            ToggleWidth,
            ("Free resources", test.ClearFreeResoucesData),
            ("Skip tutorials", test.SkipAllTutorial),
            ("Tomorrow", test.OnGotoTomorrowBtnClicked),
            ("End subscriptions", test.OnUnsubcribeAllBtnClicked),
            ("Complete events", test.OnCompleteAllEventBtnClicked),
            ("Almost complete", test.OnAlmostCompleteEventBtnclicked));
        panel.Button("Done", Tone.Green, "Done", Bottom(220, 56, y: 24)).OnClick(test.Close);
        panel.Hidden();
        return test;
    }

    /// <summary>The tick box in the developer menu that shows the panel; closing the panel unticks it.</summary>
    public static void AddSwitch(Node menu, TestConfigMono test)
    {
        var toggle = menu.Toggle("Test", "Test panel", Sized(200, 44));

        // On a card, so that its dark caption reads over the night sky of the title.
        toggle.Node.Require<Image>().Sprite = Skin.Card;
        toggle.Node.Add(new UITestToggle { panelTest = test.panel });
        toggle.Changed += isOn => OpenOrClose(test, isOn);
        test.onClosed.Add(() => toggle.IsOn = false);
    }

    private static void OpenOrClose(TestConfigMono test, bool isOn)
    {
        if (isOn)
        {
            test.Open();
        }
    }

    private static Toggle Switch(Node grid, string name, string caption) => grid.Toggle(name, caption, Sized(ToggleWidth, 40));

    private static TextField Wide(Node row, string caption, float width)
    {
        // As wide as the captions of the number fields beside it, so that "Message" keeps its size.
        row.Label(Style.Small.Right, caption, Sized(84, 44), "Caption");
        return row.TextField(caption, "", Sized(width, 44));
    }
}
