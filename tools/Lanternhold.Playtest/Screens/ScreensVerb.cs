/*
 * Turns the command line into ShotSettings, finds the scripts of every IScreenSet and runs the
 * chosen ones one after another with the painter of a single hidden window. Each script gets a
 * Studio of its own, which collects pictures, label findings and problems. Only when all scripts
 * are done are the findings printed, grouped by kind. Problems decide the exit code; label
 * findings are just reported.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO.Enumeration;
using Lanternhold.Desktop;

namespace Lanternhold.Playtest;

/// <summary><c>./dev screens</c>: PNG files of the game's screens, from the real renderer.</summary>
public sealed class ScreensVerb : IVerb
{
    /// <summary>
    /// The bound is inclusive and holds for each side: 8192x8192 is accepted, 8193x600 is not.
    /// </summary>
    private const int LargestSide = 8192;

    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Argument<string[]> names = new("NAME") { Description = "Which screens, with * and ? as wildcards. All by default." };
    private readonly Option<string> language = new("--lang")
    {
        Description = "The language, by its code (lg_german) or by two letters (de).",
        HelpName = "CODE",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseLanguage,
    };
    private readonly Option<bool> mirrored = new("--mirrored")
    {
        Description = "Writes every English text backwards, and lists the labels that say something else: texts fixed in the code.",
    };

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
        var command = new Command("screens", "Saves a picture of each screen.") { folder, names, size, language, mirrored };
        command.SetAction(line =>
        {
            var (width, height) = line.GetValue(size);
            var settings = new ShotSettings(line.GetRequiredValue(folder), width, height, line.GetValue(language));
            if (!line.GetValue(mirrored))
            {
                return Run(settings, line.GetValue(names) ?? []);
            }

            // The scratch copy must outlive the run, because the games load their assets from it.
            // It is disposed of only after Run has returned its exit code.
            using var assets = ScratchFolder.CopyOf(AssetFiles.ShippedFolder);
            MirroredTexts.Write(assets.Path, Languages.English);
            MirroredTexts.WriteStoreListing(assets.Path);
            // The mirrored texts are written over English, so the language is reset to null and a
            // --lang given along with --mirrored has no effect.
            return Run(settings with { Language = null, AssetFolder = assets.Path, LooksForFixedTexts = true }, line.GetValue(names) ?? []);
        });
        return command;
    }

    private static (int, int) ParseSize(ArgumentResult argument)
    {
        // A side that is no number becomes 0, which the range below refuses. So 1920x1080 gives
        // 1920 and 1080, while 1920, 1920xa, 0x600 and 1x2x3 all end in the error.
        var sides = argument.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
        if (sides is [> 0 and <= LargestSide, > 0 and <= LargestSide])
        {
            return (sides[0], sides[1]);
        }

        argument.AddError("A size is written like 1920x1080.");
        return default;
    }

    private static string? ParseLanguage(ArgumentResult argument)
    {
        string code = argument.Tokens[0].Value;
        if (Languages.Named(code) is { } known)
        {
            return known;
        }

        argument.AddError($"No language is called {code}. There are: {string.Join(' ', Languages.All)}");
        return null;
    }

    private static int Run(ShotSettings settings, string[] patterns)
    {
        var all = Discovery.All<IScreenSet>().SelectMany(set => set.Screens).ToList();
        // One pattern without a match stops the run with exit code 1 before a folder or window is
        // made, even if other patterns match. No patterns at all pass this check and choose every
        // screen.
        if (patterns.FirstOrDefault(pattern => !all.Any(script => Matches(script, pattern))) is { } unknown)
        {
            Console.Error.WriteLine($"No screen is called {unknown}. There are: {string.Join(' ', all.Select(script => script.Name))}");
            return 1;
        }

        Directory.CreateDirectory(settings.Folder);
        using var window = Window.OpenHidden();
        var chosen = all.Where(script => patterns.Length == 0 || patterns.Any(pattern => Matches(script, pattern)));
        // ToList runs the scripts here, once. Left lazy, every report below would shoot all the
        // screens again. The studios are already disposed of by then, but their lists can still be
        // read.
        var studios = chosen.Select(script => Shoot(script, window.Painter, settings)).ToList();
        var language = settings.Language ?? Languages.English;
        Report(studios.SelectMany(studio => studio.CutTexts), "cut text", $"Texts cut off in {language}");
        Report(studios.SelectMany(studio => studio.SplitTexts), "split word", $"Words split across lines in {language}");
        Report(studios.SelectMany(studio => studio.OverlappingTexts), "overlap", $"Texts running into others in {language}");
        Report(studios.SelectMany(studio => studio.SmallerTexts), "shrunk", $"Texts shrunk to fit in {language}");
        if (settings.LooksForFixedTexts)
        {
            Report(studios.SelectMany(studio => studio.FixedTexts), "fixed text", "Labels with texts of their own");
        }

        // A script that threw has its exception among the problems, so it gives exit code 1 as
        // well, though the scripts after it still ran.
        return studios.All(studio => studio.Problems.Count == 0) ? 0 : 1;
    }

    /// <summary>
    /// Case is ignored and the pattern must cover the whole name: skills-* finds skills-sapper, but
    /// skills alone finds nothing.
    /// </summary>
    private static bool Matches(ScreenScript script, string pattern) => FileSystemName.MatchesSimpleExpression(pattern, script.Name);

    /// <summary>Each label found at fault, so that its layout or its text can be mended, and how many there were.</summary>
    private static void Report(IEnumerable<LabelFinding> findings, string kind, string total)
    {
        // Counted while printing, so that the findings are enumerated only once.
        var count = 0;
        foreach (var (shot, label, text, size) in findings)
        {
            Console.WriteLine(size is null ? $"{kind}: {shot} {label}: \"{text}\"" : $"{kind}: {shot} {label}: \"{text}\" at {size}");
            count++;
        }

        Console.WriteLine($"{total}: {count}");
    }

    /// <summary>Runs a screen's script and returns what it found, its problems already told.</summary>
    private static Studio Shoot(ScreenScript script, FramePainter painter, ShotSettings settings)
    {
        var studio = new Studio(painter, settings, script.Name);
        try
        {
            // The using block sits inside the try, so that an exception from disposing, or from
            // the picture of a failed script, also becomes a problem and does not end the whole
            // run.
            using (studio)
            {
                Perform(script, studio);
            }
        }
        catch (Exception exception)
        {
            studio.Problems.Add(exception.ToString());
        }

        foreach (var problem in studio.Problems)
        {
            Console.Error.WriteLine($"{script.Name}: {problem}");
        }

        return studio;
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
            // This counts as a shot, so a script that failed before its first one does not get a
            // second picture below.
            studio.Shot("failed");
        }

        // Scripts that only set something up rely on this: their single picture bears the script's
        // name without a suffix.
        if (studio.ShotsTaken == 0)
        {
            studio.Shot();
        }
    }
}
