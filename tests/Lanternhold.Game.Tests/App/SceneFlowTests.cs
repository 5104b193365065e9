namespace Lanternhold.Tests;

public class SceneFlowTests
{
    [Fact]
    public void Returning_to_the_title_keeps_the_first_lasting_objects()
    {
        using var game = new GameSession();
        var (entry, currency) = (ApplicationEntry.Instance, ReadWriteDataPlayerCurrency.Instance);

        game.GoTo(SceneName.WorldMap);
        game.GoTo(SceneName.MainMenu);

        Assert.Same(entry, Assert.Single(Find.All<ApplicationEntry>()));
        Assert.Same(currency, ReadWriteDataPlayerCurrency.Instance);
    }
}
