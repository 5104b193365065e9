using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO.Enumeration;
using Lanternhold.Desktop;

namespace Lanternhold.Playtest;

/// <summary><c>./dev screens</c>: PNG files of the game's screens, from the real renderer.</summary>
public sealed class ScreensVerb : IVerb
{
    private const int LargestSide = 8192;

    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Argument<string[]> names = new("NAME") { Description = "Which screens, with * and ? as wildcards. All by default." };
    private readonly Option<string> language = new("--lang") { Description = "The language code, such as lg_en.", HelpName = "CODE" };
    private readonly Option<(int Width, int Height)> size = new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => (Window.DefaultWidth, Window.DefaultHeight),
        CustomParser = ParseSize,
    };

    public Command CreateCommand()
    {
        var command = new Command("screens", "Saves a picture of each screen.") { folder, names, size, language };
        command.SetAction(line =>
        {
            var (width, height) = line.GetValue(size);
            return Run(new ShotSettings(line.GetRequiredValue(folder), width, height, line.GetValue(language)), line.GetValue(names) ?? []);
        });
        return command;
    }

    private static (int, int) ParseSize(ArgumentResult argument)
    {
        var sides = argument.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
        if (sides is [> 0 and <= LargestSide, > 0 and <= LargestSide])
        {
            return (sides[0], sides[1]);
        }

        argument.AddError("A size is written like 1920x1080.");
        return default;
    }

    private static int Run(ShotSettings settings, string[] patterns)
    {
        var all = Discovery.All<IScreenSet>().SelectMany(set => set.Screens).ToList();
        if (patterns.FirstOrDefault(pattern => !all.Any(script => Matches(script, pattern))) is { } unknown)
        {
            Console.Error.WriteLine($"No screen is called {unknown}. There are: {string.Join(' ', all.Select(script => script.Name))}");
            return 1;
        }

        Directory.CreateDirectory(settings.Folder);
        using var window = Window.OpenHidden();
        var chosen = all.Where(script => patterns.Length == 0 || patterns.Any(pattern => Matches(script, pattern)));
        var overflows = new List<(string Shot, TextFit.Overflow Overflow)>();
        var failures = chosen.Count(script => !Shoot(script, window.Painter, settings, overflows));
        ReportOverflows(overflows, settings.Language ?? Languages.English);
        return failures == 0 ? 0 : 1;
    }

    private static bool Matches(ScreenScript script, string pattern) => FileSystemName.MatchesSimpleExpression(pattern, script.Name);

    /// <summary>Every text that does not fit its label, so that the layout or the text can be mended.</summary>
    private static void ReportOverflows(List<(string Shot, TextFit.Overflow Overflow)> overflows, string language)
    {
        foreach (var (shot, (label, text)) in overflows)
        {
            Console.WriteLine($"cut text: {shot} [{language}] {label}: \"{text}\"");
        }

        Console.WriteLine($"Texts cut off in {language}: {overflows.Count}");
    }

    private static bool Shoot(ScreenScript script, FramePainter painter, ShotSettings settings, List<(string, TextFit.Overflow)> overflows)
    {
        var studio = new Studio(painter, settings, script.Name);
        try
        {
            using (studio)
            {
                Perform(script, studio);
            }
        }
        catch (Exception exception)
        {
            studio.Problems.Add(exception.ToString());
        }

        overflows.AddRange(studio.Overflows);
        foreach (var problem in studio.Problems)
        {
            Console.Error.WriteLine($"{script.Name}: {problem}");
        }

        return studio.Problems.Count == 0;
    }

    private static void Perform(ScreenScript script, Studio studio)
    {
        try
        {
            script.Run(studio);
        }
        catch (Exception exception)
        {
            // What was on the screen usually explains why a script got stuck.
            studio.Problems.Add(exception.ToString());
            studio.Shot("failed");
        }

        if (studio.ShotsTaken == 0)
        {
            studio.Shot();
        }
    }
}
