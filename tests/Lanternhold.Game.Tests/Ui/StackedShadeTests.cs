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
}
