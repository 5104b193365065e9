using System.Globalization;
using Lanternhold.Desktop;

namespace Lanternhold.Playtest;

/// <summary>
/// The resident memory at its highest, in a window of 1280 by 720, after thirty busy battles in one run; and whether it
/// still grows from battle to battle once the first few have filled what is kept for the whole run.
/// </summary>
public sealed class MemoryBenchmark : IBenchmark
{
    private const int Battles = 30;
    private const int Crowd = 200;
    private const int ShownFrames = 60;

    /// <summary>By then every kind of thing that the run keeps, such as parsed drawings and compiled code, has been made.</summary>
    private const int SettledAfter = 10;

    public IEnumerable<BenchFigure> Measure()
    {
        using var window = Window.OpenHidden();
        using var game = ShownGame.Open(window, out _);
        var shown = game.AfterEachFrame;
        var maps = CampaignMaps();
        var resident = new List<double>();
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
            resident.Add(Megabytes("VmRSS:"));
            Console.Error.WriteLine($"after battle {battle + 1} on map {maps[battle % maps.Count]}: resident {resident[^1]:0.0} MB");
        }

        // A leak shows as a steady climb: the later settled battles against the earlier ones.
        var middle = (SettledAfter + Battles) / 2;
        return
        [
            new("resident_mb", resident[^1]),
            new("resident_growth_mb", resident[middle..].Average() - resident[SettledAfter..middle].Average()),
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
