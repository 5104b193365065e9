namespace Lanternhold.Tests;

/// <summary>The base of tests that need a running application but none of the game's scenes.</summary>
public abstract class BareApplication : IDisposable
{
    private readonly ScratchFolder folder = new();

    protected BareApplication() => App = Launch();

    protected Application App { get; private set; }

    protected ManualClock Clock { get; } = new(GameSession.FirstLaunch);

    public void Dispose()
    {
        App.Dispose();
        folder.Dispose();
        Assert.Empty(App.Log.Errors);
    }

    protected void Restart()
    {
        App.Dispose();
        App = Launch();
    }

    private Application Launch() => new(new ApplicationOptions { DataFolder = folder.Path, Seed = 1, Clock = Clock });
}
