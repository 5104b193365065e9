using System.Globalization;
using Lanternhold.Desktop;

namespace Lanternhold.Playtest;

/// <summary>The resident memory at its highest, in a window of 1280 by 720, after thirty busy battles in one run.</summary>
public sealed class MemoryBenchmark : IBenchmark
{
    private const int Battles = 30;
    private const int Crowd = 200;
    private const int ShownFrames = 60;

    public IEnumerable<BenchFigure> Measure()
    {
        using var window = Window.OpenHidden();
        using var game = ShownGame.Open(window, out _);
        var shown = game.AfterEachFrame;
        var maps = CampaignMaps();
        for (var battle = 0; battle < Battles; battle++)
        {
            var busy = new BusyBattle(game, Crowd, maps[battle % maps.Count]);
            for (var frame = 0; frame < ShownFrames; frame++)
            {
                busy.TopUp();
                game.Step();
            }

            // The rest of the battle is played unseen, which only saves time: what it leaves behind is what counts.
            game.AfterEachFrame = null;
            game.WinBattle();
            game.AfterEachFrame = shown;
            game.Step();
        }

        return
        [
            new("resident_mb", Megabytes("VmRSS:")),
            new("peak_mb", Megabytes("VmHWM:"), Reach: 500),
        ];
    }

    private static List<int> CampaignMaps() => [.. Enumerable.Range(0, Battles).Where(map => Content.MapFiles.Campaign(map) is not null)];

    /// <summary>A line of the system's account of the process, such as VmHWM, the high-water mark of its resident memory.</summary>
    private static double Megabytes(string field)
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith(field, StringComparison.Ordinal))
            {
                return long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
            }
        }

        throw new PlatformNotSupportedException("Memory is read from Linux's /proc.");
    }
}
