/*
 * Parses the sound banks into named clips and shares one library per folder key. The constructor
 * reads the banks line by line, and each line acts on state left by those above it: layers join
 * the instrument or sound opened last, and score lines join the latest recipe. The recipes become
 * Clips only after the last bank is read.
 */
using System.Collections.Concurrent;

namespace Lanternhold.Engine;

/// <summary>Every sound of the banks under Sounds/, by resource path. docs/sound.md describes the format.</summary>
internal sealed class SoundLibrary
{
    private const string Extension = ".sounds";
    private const string InstrumentBank = "Sounds/instruments";

    /// <summary>
    /// Racing threads may each create a Lazy, but one is stored and it runs the constructor once.
    /// It also keeps a failed parse and throws it again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<SoundLibrary>> ByFolder = new();

    private readonly Dictionary<string, List<Layer>> instruments = [];
    private readonly List<Recipe> recipes = [];
    private List<Layer>? openLayers;

    private SoundLibrary()
    {
        // False sorts before true, so the instruments exist before other banks' "play" and
        // "backing" lines look them up.
        foreach (string bank in Resources.List("Sounds", Extension).OrderBy(bank => bank != InstrumentBank))
        {
            Read(bank);
        }

        Clips = recipes.Select(recipe => recipe.ToClip($"Sounds/{recipe.Name}")).ToDictionary(clip => clip.Name);
    }

    public Dictionary<string, SoundClip> Clips { get; }

    public static SoundLibrary Of(string assetFolder) => ByFolder.GetOrAdd(assetFolder, _ => new Lazy<SoundLibrary>(() => new())).Value;

    private void Read(string bank)
    {
        foreach (var (index, text) in Resources.Text(bank, Extension)!.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                if (text.Length > 0 && text[0] != '#')
                {
                    Read(new RecipeLine(text));
                }
            }
            catch (Exception exception) when (exception is FormatException or KeyNotFoundException or ArgumentException)
            {
                // Covers an unknown or repeated instrument, and a score line with no recipe above
                // it, which indexes an empty list.
                throw new FormatException($"{bank}{Extension}, line {index + 1}: {exception.Message}", exception);
            }
        }
    }

    private void Read(RecipeLine line)
    {
        switch (line.Keyword)
        {
            case "instrument":
                // The dictionary and openLayers share one list, so the layer lines that follow
                // fill the instrument.
                instruments.Add(line.Words[0], openLayers = []);
                break;
            case "sound" or "music":
                recipes.Add(new Recipe(line));
                openLayers = recipes[^1].Layers;
                break;
            case "chords":
                recipes[^1].Score.AddChords(line);
                break;
            case "play":
                recipes[^1].Score.AddTune(line, instruments[line.Words[0]]);
                break;
            case "backing":
                recipes[^1].Score.AddBacking(line, instruments[line.Words[0]]);
                break;
            default:
                (openLayers ?? throw new FormatException("A layer needs a sound or an instrument above it.")).Add(new Layer(line));
                break;
        }

        line.RejectUnread();
    }
}
