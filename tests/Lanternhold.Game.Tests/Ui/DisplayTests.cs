/*
 * Checks widgets and helpers that show values or fit themselves to the window: currency counters,
 * the midnight countdown, cached number strings, canvas and camera scaling, and an object lent to
 * another parent. Each test sets the state, lets frames or time pass where the component needs it,
 * and reads the result from the widget.
 */
using Lanternhold.Content;

namespace Lanternhold.Tests;

public sealed class DisplayTests : UiTest
{
    [Fact]
    public void CountersFollowTheirOwnCurrencyUntilTheyAreDestroyed()
    {
        var purse = ReadWriteDataPlayerCurrency.Instance;
        var place = Place.Top(150, 50);
        CurrencyCounter[] counters =
            [Stage.GemCounter("Gems", place), Stage.KeyCounter("Keys", place), Stage.StoneCounter("Stones", place)];
        // The purse takes changes, not totals, so the difference brings it to exactly 70 whatever
        // it held.
        purse.ChangeGem(70 - purse.GetCurrentGem(), true);
        purse.ChangeKey(8 - purse.GetCurrentKey(), true);
        purse.ChangeStone(9 - purse.GetCurrentStone(), true);
        // The last gem makes 71, but the destroyed counter must stay at 70.
        counters[0].Node.Destroy();
        purse.ChangeGem(1, true);

        Assert.Equal(["70", "8", "9"], counters.Select(counter => counter.text.Text));
    }

    [Fact]
    public void TheCountdownStartsAgainAfterMidnight()
    {
        var label = Stage.Label(Style.Body, "", Place.Fill());
        // 30.5 seconds before midnight read as 30, the fraction dropped. Waiting 31 passes
        // midnight by about half a second, which leaves 23:59:59.
        Game.Clock.Set(GameSession.FirstLaunch.Date.AddDays(1).AddSeconds(-30.5));
        label.Node.Add(new NextDayCountdown { label = label });
        Game.Step();
        Assert.Equal("00 : 00 : 30", label.Text);
        Game.Wait(31f);
        Assert.Equal("23 : 59 : 59", label.Text);
    }

    [Fact]
    public void FixedStringsAreCachedAndGoOnBeyondTheCache()
    {
        Assert.Same(IntToFixedString.ToFixedString(199), IntToFixedString.ToFixedString(199));
        Assert.Equal(["-1", "0", "200"], new[] { -1, 0, 200 }.Select(IntToFixedString.ToFixedString));
    }

    /// <summary>
    /// At 1440x720 the page shrinks by 1280/1440 = 0.889 and the camera from 3.5 to 3.11, given as
    /// 3.1. At 1024x768 the page keeps its scale and the camera grows to 4.67, given as 4.7.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 3.5f)]
    [InlineData(1440, 720, 0.889f, 3.1f)]
    [InlineData(1024, 768, 1f, 4.7f)]
    public void CanvasesAndCamerasFitTheWindow(int width, int height, float scale, float cameraSize)
    {
        var camera = Node.Create("Fitted").Add(new Camera());
        camera.Node.Add(new CameraMultiPlatform());
        Screen.Resize(width, height);
        var page = Stage.Box("Page", Place.Center(1280, 720));
        page.Add(new CanvasMultiAspectRatio());
        Game.Step();

        Assert.Equal(scale, page.LocalScale.X, tolerance: 0.001);
        Assert.Equal(cameraSize, camera.OrthographicSize, tolerance: 0.001);
    }

    [Fact]
    public void ALentObjectReturnsToItsFirstParentAndPlace()
    {
        var home = Stage.AddChild("Home");
        var lent = home.AddChild("Lent").Add(new TransformParentSwitcher { temporaryParent = Stage });
        home.AddChild("Sibling");
        // Returning before any loan must change nothing, and the second loan in a row must not
        // take Stage for the first parent. Index 0 shows that the old place, ahead of Sibling, is
        // restored too.
        lent.SwitchBackToOriginalParent();
        lent.SwitchToTemporayParent(100);
        lent.SwitchToTemporayParent(200);
        Game.Wait(0.3f);
        Assert.Same(Stage, lent.Node.Parent);

        lent.SwitchBackToOriginalParent();
        Assert.Same(lent.Node, home.Children[0]);
    }
}
