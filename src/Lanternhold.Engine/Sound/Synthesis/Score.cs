namespace Lanternhold.Engine;

/// <summary>The notes of a piece, read from its "chords", "play" and "backing" lines. Times are in beats.</summary>
internal sealed class Score(float beatsPerBar)
{
    private const int DrumPitch = 60;

    private readonly List<string> chords = [];

    public List<Note> Notes { get; } = [];

    /// <summary>A piece lasts as long as its chords, one to a bar.</summary>
    public float Beats => chords.Count * beatsPerBar;

    public void AddChords(RecipeLine line) => chords.AddRange(line.Words.Where(word => word != "|"));

    /// <summary>A tune written out, played from each of the bars listed.</summary>
    public void AddTune(RecipeLine line, List<Layer> instrument)
    {
        (float gain, int shift) = (line.Number("gain", 1f), (int)line.Number("shift"));
        foreach (float bar in line.Numbers("bar").DefaultIfEmpty(1f))
        {
            AddPhrase(line, instrument, bar, gain, (note, _) => Pitch.OfNote(note) + shift);
        }
    }

    /// <summary>A figure of chord degrees, or of "x" for a drum, repeated over a range of bars.</summary>
    public void AddBacking(RecipeLine line, List<Layer> instrument)
    {
        (float gain, int floor) = (line.Number("gain", 1f), Pitch.OfNote(line.Take("floor") ?? "C3"));
        float[] bars = line.Numbers("bars") is { Length: 2 } range ? range : [1f, chords.Count];
        for (float bar = bars[0]; bar <= bars[1];)
        {
            float end = AddPhrase(line, instrument, bar, gain, (degree, beat) =>
                degree == "x" ? DrumPitch : Pitch.OfDegree(chords[(int)(beat / beatsPerBar) % chords.Count], degree, floor));
            RequireBarLine(end);
            bar = MathF.Round(end / beatsPerBar) + 1f;
        }
    }

    /// <summary>Reads "name:beats" notes, where "+" joins a chord, "r" rests, "!" stresses and a length lasts until changed.</summary>
    private float AddPhrase(RecipeLine line, List<Layer> instrument, float bar, float gain, Func<string, float, int> pitchOf)
    {
        float beat = (bar - 1f) * beatsPerBar, length = 1f;
        foreach (string word in line.Words.Skip(1))
        {
            if (word == "|")
            {
                RequireBarLine(beat);
                continue;
            }

            string[] halves = word.TrimStart('!').Split(':');
            length = halves.Length > 1 ? RecipeLine.Parse(halves[1]) : length;
            foreach (string name in halves[0].Split('+').Where(name => name != "r"))
            {
                Notes.Add(new Note(instrument, pitchOf(name, beat), beat, length, word[0] == '!' ? gain * 1.6f : gain));
            }

            beat += length;
        }

        return beat;
    }

    private void RequireBarLine(float beat)
    {
        if (MathF.Abs(MathF.IEEERemainder(beat, beatsPerBar)) > 0.02f)
        {
            throw new FormatException($"Bar {(int)(beat / beatsPerBar) + 1} does not add up.");
        }
    }

    public readonly record struct Note(List<Layer> Instrument, int Pitch, float Beat, float Beats, float Gain);
}
