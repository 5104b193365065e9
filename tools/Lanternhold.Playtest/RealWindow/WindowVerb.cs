/*
 * Checks from outside that the real game opens, takes a click and moves on. A GameSession without
 * a window first tells where the start button is; then a GameProcess is photographed twice
 * untouched, clicked at that point and watched until enough of the picture differs from the title.
 * An expected failure prints its message and gives exit code 1.
 */
using System.CommandLine;
using SkiaSharp;

namespace Lanternhold.Playtest;

/// <summary><c>./dev window</c>: starts the real program, clicks the title's start button and watches the picture.</summary>
public sealed class WindowVerb : IVerb
{
    private const string StartButton = "Start";

    /// <summary>More of the picture than the title's own animation ever changes.</summary>
    private const float NewScreenShare = 0.6f;

    /// <summary>
    /// Compared with the sum of the three channel differences, which runs from 0 to 765; a pixel
    /// counts as changed from 17 on.
    /// </summary>
    private const int NoticeableStep = 16;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan UntouchedTime = TimeSpan.FromSeconds(2);

    public Command CreateCommand()
    {
        var command = new Command("window", "Opens the real game, clicks it and checks that the picture changes.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        try
        {
            ClickAndWatch(LocateStartButton());
            Console.WriteLine("The window opened, took a click and showed the next screen.");
            return 0;
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException or DriverException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>Asks a run without a window where the button is, in pixels from the top left.</summary>
    private static Vector2 LocateStartButton()
    {
        using var game = new GameSession();
        // Four seconds, as long as the two pauses that the real window gets between its first
        // painted picture and the click.
        game.Wait(2 * (float)UntouchedTime.TotalSeconds);
        var point = game.PointOf(StartButton);
        // The session measures Y from the bottom and the click from the top: at a height of 720,
        // 100 becomes 620. The point is used unscaled, so it only fits a real window of the same
        // size.
        return point with { Y = Screen.Height - point.Y };
    }

    private static void ClickAndWatch(Vector2 button)
    {
        using var game = new GameProcess(Patience);
        game.WaitForPicture("the title", IsPainted);
        Thread.Sleep(UntouchedTime);
        using var title = game.Capture();
        Thread.Sleep(UntouchedTime);
        using var untouched = game.Capture();
        // Two pictures with no input between them show how much the title changes alone. Without
        // this check, its own animation could pass for the click's effect.
        if (ChangedShare(title, untouched) >= NewScreenShare)
        {
            throw new InvalidOperationException("The title changed by itself, so a click would prove nothing.");
        }

        game.Click(button);
        // A blank picture would differ from the title too, so the new one must also be painted.
        game.WaitForPicture("a new screen", picture => IsPainted(picture) && ChangedShare(title, picture) >= NewScreenShare);
        game.FailIfItComplained();
    }

    /// <summary>
    /// True from 501 different colours on; a plain or nearly empty window stays below that.
    /// </summary>
    private static bool IsPainted(SKBitmap picture) => picture.Pixels.Distinct().Skip(500).Any();

    private static float ChangedShare(SKBitmap before, SKBitmap after) =>
        before.Pixels.Zip(after.Pixels, Distance).Count(step => step > NoticeableStep) / (float)(before.Width * before.Height);

    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
