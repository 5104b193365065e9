using Lanternhold.Content;

namespace Lanternhold.Tests;

/// <summary>The running game, with a canvas of the test's own over the title.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest() => Stage = NewStage();

    protected GameSession Game { get; } = new();

    protected Node Stage { get; }

    protected List<string> Journal { get; } = [];

    protected static LifetimeCanvas Shared => LifetimeCanvas.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node NewStage() => Node.Create("Test").Canvas("Stage", CanvasOrder.Tutorial);

    protected Action Note(string text) => () => Journal.Add(text);

    /// <summary>Checks what was noted since the last call.</summary>
    protected void Expect(string notes)
    {
        Assert.Equal(notes, string.Join(' ', Journal));
        Journal.Clear();
    }
}
