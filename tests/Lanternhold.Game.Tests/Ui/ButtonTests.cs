/*
 * Drives buttons, toggles and setting switches on a bare stage and checks how they react.
 * Listeners made by Note write to one log, and Expect compares the entries added since the last
 * Expect, in order, so a missing, extra or misplaced event fails the test. The outline and
 * settings tests read the widgets themselves instead.
 */
using Lanternhold.Content;

namespace Lanternhold.Tests;

public sealed class ButtonTests : UiTest
{
    [Fact]
    public void OfOverlappingUnifiedButtonsOnlyTheHighestReacts()
    {
        Listen("screen", Node.Create("Screen").Add(new UnifiedButtonWholeScreen { SortingOrder = 0 }));
        var stone = Node.Create("Stone");
        stone.Position = MainView.ToWorld(Screen.Size / 2);
        stone.Add(new CircleCollider { Radius = 2f });
        Listen("stone", stone.Add(new UnifiedButtonCollider { SortingOrder = 5 }));
        Listen("widget", Stage.Picture(null, Place.Center(60, 60), "Widget").TakingHits().Node
            .Add(new UnifiedButtonCanvas { SortingOrder = 10 }));
        // The backdrop is added last and would cover the widget, so it is moved behind it. The
        // stone and the screen must still get their taps with it there.
        Stage.Backdrop().Node.SiblingIndex = 0;
        Game.Step();
        // The widget reaches 30 units from the centre, so 100 lies off it but on the stone, and
        // 500 is off both. A drag from one to the other gives a press without a click, and the
        // screen button hears nothing.
        var (onStone, far) = (Screen.FromCanvas(new Vector2(100, 0)), Screen.FromCanvas(new Vector2(500, 0)));

        Game.Click("Widget");
        Expect("widget-down widget-click");
        Game.Tap(onStone);
        Expect("stone-down stone-click");
        Game.Drag(onStone, far);
        Expect("stone-down");
        Game.Tap(far);
        Expect("screen-down screen-click");
    }

    [Fact]
    public void TheDefaultToggleMemberDeselectsTheOthersAndYieldsToTheNextChoice()
    {
        var group = new ToggleGroupController();
        Stage.AddChild("Group", node =>
        {
            foreach (string name in new[] { "a", "b", "c" })
            {
                node.AddChild(name).Add(new ToggleMemberController
                {
                    defaultSelected = name == "b",
                    selected = { Note("+" + name) },
                    deselected = { Note("-" + name) },
                });
            }

            // Members are gathered once all three children exist; index 2 is then "c". Choosing it
            // deselects only "b", as "a" is already off.
            node.Add(group).AddMember();
        });

        Game.Step();
        Expect("+b -a -c");
        group.SelectedMember(2);
        Expect("+c -b");
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, false)]
    public void AGreyButtonLosesItsOutline(float grey, bool isOutlined)
    {
        // Kept hidden until the outline and the grey are set, because activation settles the
        // outline: no frame is stepped before the check.
        var button = Stage.Button("Buy", Tone.Gold, "50", Place.Center(200, 60)).Hidden();
        button.Label().Node.Add(new CustomOutline());
        button.Node.Add(new AskToBuyButton());
        button.Face().Grey = grey;
        button.Node.SetActive(true);

        Assert.Equal(isOutlined, button.Label().Style.Outline > 0f);
    }

    [Theory]
    [InlineData("Music")]
    [InlineData("Sound")]
    [InlineData("Vibration")]
    [InlineData("Notifications")]
    public void ASettingSwitchedOffIsStillOffAfterARestart(string setting)
    {
        Stage.SettingSwitches(Place.Center(520, 124));
        Game.ClickWhenReady($"Stage/{setting}");
        Assert.True(Game.IsShown($"Stage/{setting}/Off"));

        Game.Restart();
        // The new switches can know the choice only from what was saved. Exactly one Off may
        // match, so the other settings must have stayed on.
        NewStage().SettingSwitches(Place.Center(520, 124));
        Assert.Equal(setting, Assert.Single(WidgetQuery.Matching("Stage/Off")).Parent!.Name);
    }

    private void Listen(string name, UnifiedButton button)
    {
        button.onMouseDown.Add(Note(name + "-down"));
        button.onClick.Add(Note(name + "-click"));
    }
}
