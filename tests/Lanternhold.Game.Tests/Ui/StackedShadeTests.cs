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

        Assert.Empty(WidgetQuery.Matching("Backdrop/Deeper"));
    }
}
