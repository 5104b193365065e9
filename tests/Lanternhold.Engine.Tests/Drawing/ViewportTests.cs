namespace Lanternhold.Engine.Tests;

public sealed class ViewportTests
{
    /// <summary>However small or odd the window, the game's part keeps a shape between 4:3 and 2:1, centred on the window.</summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(2560, 1080, 2160, 1080)]
    [InlineData(800, 1000, 800, 600)]
    [InlineData(120, 40, 80, 40)]
    [InlineData(40, 300, 40, 30)]
    [InlineData(1, 1, 4, 3)]
    [InlineData(0, 0, 4, 3)]
    [InlineData(1, 1000, 4, 3)]
    [InlineData(1000, 1, 4, 3)]
    public void TheGamesPartOfAWindowKeepsItsShape(int windowWidth, int windowHeight, int width, int height)
    {
        var viewport = Viewport.Fit(windowWidth, windowHeight);

        Assert.Equal((width, height), (viewport.Width, viewport.Height));
        Assert.Equal(((windowWidth - width) / 2, (windowHeight - height) / 2), (viewport.Left, viewport.Bottom));
        Assert.InRange(viewport.Width / (float)viewport.Height, 4f / 3f, 2f);
    }
}
