/*
 * Checks how world-map popups look when they lie on one another: how many shades there are and
 * which ribbon titles stay in sight. Each test reaches a map, arrives, presses its way through
 * buttons with Choose and then queries the nodes. A match for "Backdrop/Deeper" is the second
 * shade, expected only while one popup lies over another.
 */
namespace Lanternhold.Tests;

public sealed class StackedShadeTests : WorldMapTest
{
    [Fact]
    public void APopupOverAnotherShadesItTwiceAndAPopupAloneOnce()
    {
        Campaign.Reach(2);
        Arrive();
        Choose("Profile");
        Assert.Empty(WidgetQuery.Matching("Backdrop/Deeper"));

        Choose("Rename");
        var deeper = Assert.Single(WidgetQuery.Matching("Backdrop/Deeper"));
        Assert.Contains(deeper, Game.NodeAt("ChangeName").Descendants());

        Back();
        Back();
        // Opened alone after both have closed, the profile must show no second shade left over
        // from the stack.
        Choose("Profile");
        Assert.Empty(WidgetQuery.Matching("Backdrop/Deeper"));
    }

    [Fact]
    public void APopupLeftAloneWhenTheOneUnderItClosesIsShadedOnce()
    {
        // The tournament asks for a sign-in, and its notice makes way for the profile, which opens while the notice closes.
        Campaign.Reach(10);
        Arrive();
        Choose("Tournament", "Notice/Window/Body/Confirm");
        Game.Wait(1f);
        Assert.True(Game.IsShown("SocialSignIn"));
        Assert.False(Game.IsShown("Notice"));

        // A shade settled once, at the moment of opening, would still count the notice that has
        // since gone.
        Assert.Empty(WidgetQuery.Matching("Backdrop/Deeper"));
    }

    [Fact]
    public void ARibbonOpenedNextToTheOneBehindTakesItsPlaceUntilItCloses()
    {
        Campaign.Reach(12);
        Arrive();
        Choose("GemMine");
        Assert.Equal(["Gem Mine"], TitlesInSight());

        Choose("Upgrade");
        Assert.Equal(["Dig Deeper"], TitlesInSight());
        // The mine is still open behind, so its own close button must not take clicks while the
        // upgrade panel is in front.
        Assert.Single(WidgetQuery.Matching("Close"), Game.CanClick);

        Choose("Close");
        Assert.Equal(["Gem Mine"], TitlesInSight());
    }

    /// <summary>The titles on ribbons that the player can see.</summary>
    private static List<string> TitlesInSight() =>
    [
        .. Find.Everything.Where(node => node.Name == "Ribbon" && node.ActiveInHierarchy && node.Get<CanvasGroup>() is not { Alpha: 0f }).Select(ribbon => ribbon.Child("Title")!.Require<Label>().PlainText),
    ];
}
