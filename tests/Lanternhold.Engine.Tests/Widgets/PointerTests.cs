/*
 * Checks how presses, releases and positions become input phases, clicks and refusals. Some tests
 * feed App.Input directly to control what falls within one frame, while others use the Driver,
 * whose Tap presses a point whatever lies there and whose Click throws when the named target
 * cannot be reached. Buttons journal their names, so the order of entries shows who got the hit.
 */
namespace Lanternhold.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    [Fact]
    public void EvenATapWithinOneFrameGoesThroughItsPhasesAndWidgetsConsumeNone()
    {
        AddButton(Root, "A", At(0, 0));
        App.Input.MovePointer(OnScreen(0, 0));
        App.Input.PressPointer();
        // Press and release both arrive before a step, yet must be seen in separate frames. The
        // click comes in the second step, before that frame's phase is journaled.
        App.Input.ReleasePointer();
        for (int frame = 0; frame < 3; frame++)
        {
            Step();
            Journal.Add($"{Input.Phase}:{Input.TouchCount}");
        }

        Expect("Began:1 A Ended:1 None:0");
        Assert.True(Input.IsPointerOverWidget);
    }

    [Fact]
    public void TheBackKeyIsTheReleaseOfEscape()
    {
        App.Input.PressKey(Key.Escape);
        Step();
        Assert.False(Input.BackKey);
        App.Input.ReleaseKey(Key.Escape);
        Step();
        Assert.True(Input.BackKey);
        Step();
        Assert.False(Input.BackKey);
    }

    [Fact]
    public void APressThatEndsOnAnotherButtonClicksNeither()
    {
        AddButton(Root, "A", At(0, 0));
        AddButton(Root, "B", At(200, 0));
        Player.Drag(OnScreen(0, 0), OnScreen(200, 0));
        // A reaches from -50 to 50, so this drag ends on the button it began on and still counts
        // as a click.
        Player.Drag(OnScreen(0, 0), OnScreen(40, 0));
        Expect("A");
    }

    /// <summary>
    /// Inner lies on top of Outer. A button that is not interactable still swallows the tap, while
    /// one whose component is off, that is hidden or that has moved away leaves it to Outer.
    /// </summary>
    [Theory]
    [InlineData("interactable", "", "is disabled")]
    [InlineData("enabled", "Outer", "is disabled")]
    [InlineData("active", "Outer", "is hidden")]
    [InlineData("covered", "", "is covered by Canvas/Glass")]
    [InlineData("away", "Outer", "is off the screen")]
    public void AButtonOutOfReachIsNotClickedAndTheDriverSaysWhy(string obstacle, string clicked, string reason)
    {
        var button = AddButton(AddButton(Root, "Outer", At(0, 0, 300, 300)).Node, "Inner", At(0, 0));
        button.Interactable = obstacle != "interactable";
        button.Enabled = obstacle != "enabled";
        button.Node.SetActive(obstacle != "active");
        button.Node.Widget().AnchoredPosition = new Vector2(obstacle == "away" ? 900 : 0, 0);
        // Added last, so it lies in front of both buttons when active.
        Clear(Root, "Glass", Placement.Stretched).SetActive(obstacle == "covered");

        Player.Tap(OnScreen(0, 0));

        Expect(clicked);
        Assert.Contains(reason, Assert.Throws<DriverException>(() => Player.Click(button.Node)).Message);
    }

    [Fact]
    public void HitsGoByCanvasOrderThenTreeOrderAndThroughGroupsThatTakeNone()
    {
        var high = Node.Create("High").Add(new Canvas { SortOrder = 1 }).Node;
        AddButton(high, "Top", At(0, 0));
        AddButton(Root, "First", At(0, 0));
        AddButton(Root, "Second", At(0, 0));
        Player.Tap(OnScreen(0, 0));
        // With the high canvas letting hits through, the tap falls to Root, where the later
        // sibling lies in front.
        high.Add(new CanvasGroup { TakesHits = false });
        Player.Tap(OnScreen(0, 0));
        Root.Child("First")!.MoveToFront();
        Player.Tap(OnScreen(0, 0));
        Expect("Top Second First");
    }

    [Fact]
    public void AScreenCanvasStaysPutUnderAMovingCameraWhileAWorldCanvasGoesWithTheMap()
    {
        var camera = Node.Create("Camera").Add(new Camera());
        var menu = Node.Create("Menu").Add(new Canvas { InWorld = true }).Node;
        menu.Position = new Vector3(3, 1, 0);
        AddButton(menu, "Build", At(100, 0, 40, 40));
        AddButton(Root, "Pause", At(-500, 300, 40, 40));

        camera.Node.Position = new Vector3(2, 0, 0);
        camera.Zoom = 2f;
        Step();

        // The menu is 1 right of and 1 above the camera. At 100 canvas units per world unit and
        // zoom 2 that is (200, 200), and Build's offset of 100 adds another 200 to X.
        Player.Tap(OnScreen(400, 200));
        Player.Tap(OnScreen(-500, 300));
        Expect("Build Pause");
    }
}
