using Lanternhold.Desktop;

namespace Lanternhold.Playtest;

/// <summary>The real game in a window, every frame composed and painted from the first on, as the program shows them.</summary>
internal static class ShownGame
{
    public static GameSession Open(Window window, out Presenter presenter)
    {
        CodeWarmUp.Start(typeof(Presenter).Assembly);
        Presenter? shown = null;
        var game = new GameSession(prepare: session =>
        {
            var frames = shown = new Presenter(window);
            session.AfterEachFrame = () => frames.Show(frames.Compose());
        });
        presenter = shown!;
        return game;
    }
}
