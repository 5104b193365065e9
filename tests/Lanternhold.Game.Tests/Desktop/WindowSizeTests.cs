/*
 * Checks Window.OpeningSize on small screens, where the window must shrink but stay 16:9, and on
 * large or unknown ones, where it keeps its default size.
 */
using Lanternhold.Desktop;

namespace Lanternhold.Tests;

/// <summary>The size the window opens at, which must not run off a small screen.</summary>
public class WindowSizeTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1366, 768)]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void OnASmallScreenTheWindowFitsAndKeepsItsShape(int screenWidth, int screenHeight)
    {
        var (width, height) = Window.OpeningSize(screenWidth, screenHeight);

        Assert.InRange(width, Window.DefaultWidth / 2, screenWidth - 1);
        // Leaves at least 40 pixels of height free. On 1280 by 720 the height is at most 680,
        // which holds the width to about 1209.
        Assert.InRange(height, Window.DefaultHeight / 2, screenHeight - 40);
        // The tolerance allows for rounding to whole pixels.
        Assert.Equal(16f / 9f, (float)width / height, 0.01f);
    }

    /// <summary>
    /// A size of 0 by 0 stands for a screen that could not be measured.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    [InlineData(0, 0)]
    public void OnALargeOrUnknownScreenTheWindowKeepsItsUsualSize(int screenWidth, int screenHeight) =>
        Assert.Equal((Window.DefaultWidth, Window.DefaultHeight), Window.OpeningSize(screenWidth, screenHeight));
}
