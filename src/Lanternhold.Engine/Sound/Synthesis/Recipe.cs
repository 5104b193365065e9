/*
 * Renders a recipe into a clip: ToClip fixes the length at once, while Render runs later, when the
 * clip's samples are first wanted. Render lays the layers and then the score's notes into one
 * buffer, adds reverb if there is a room, and scales the result to the peak. Layers and Score must
 * therefore be filled before ToClip and left alone afterwards.
 */
namespace Lanternhold.Engine;

/// <summary>How to make one sound: layers, a score, or both.</summary>
internal sealed class Recipe(RecipeLine header)
{
    /// <summary>Notes are let go a little early, so that repeated ones are told apart.</summary>
    private const float Legato = 0.94f;

    private readonly float peak = header.Number("peak", 0.6f);
    private readonly float variation = header.Number("vary");
    private readonly float room = header.Number("room");
    private readonly float secondsPerBeat = 60f / header.Number("tempo", 120f);
    private readonly bool loops = header.Keyword == "music";

    public string Name { get; } = header.Words[0];

    public List<Layer> Layers { get; } = [];

    public Score Score { get; } = new(header.Number("beats", 4f));

    public SoundClip ToClip(string path)
    {
        // Music lasts exactly its beats, so that it loops in time: 4 beats at tempo 120 are 4 *
        // 0.5 = 2 seconds. Other sounds last until their final tail ends.
        float seconds = loops ? Score.Beats * secondsPerBeat : LastEnd() + (room > 0f ? Reverb.TailSeconds : 0f);
        return new SoundClip(path, seconds, () => Render(seconds)) { PitchVariation = variation };
    }

    private static float[] Sound(List<Layer> layers, float transpose, float held)
    {
        float[] samples = new float[(int)(layers.Max(layer => layer.EndFor(held)) * Mixer.SampleRate) + 1];
        for (int i = 0; i < layers.Count; i++)
        {
            layers[i].AddTo(samples, transpose, held, seed: i + (int)transpose);
        }

        return samples;
    }

    private static void Overlay(float[] output, float[] sound, int start, float gain)
    {
        // Wrapping carries the last notes' tails into the start of a loop.
        for (int i = 0; i < sound.Length; i++)
        {
            output[(start + i) % output.Length] += sound[i] * gain;
        }
    }

    private float Held(Score.Note note) => note.Beats * secondsPerBeat * Legato;

    /// <summary>
    /// The extra 0.01 seconds, 441 samples, keeps rounding from wrapping a tail onto the start.
    /// </summary>
    private float LastEnd() => Layers.Select(layer => layer.EndFor(0f))
        .Concat(Score.Notes.Select(note => (note.Beat * secondsPerBeat) + note.Instrument.Max(layer => layer.EndFor(Held(note)))))
        .Max() + 0.01f;

    private float[] Render(float seconds)
    {
        float[] output = new float[(int)(seconds * Mixer.SampleRate)];
        if (Layers.Count > 0)
        {
            Overlay(output, Sound(Layers, 1f, 0f), 0, 1f);
        }

        // A repeatable seed gives the notes the same slight differences in loudness at each
        // rendering.
        var touch = new Random(Score.Notes.Count);
        // Notes alike in instrument, pitch and held time share one rendering, which is then
        // overlaid once per note.
        foreach (var alike in Score.Notes.GroupBy(note => (note.Instrument, note.Pitch, Held: Held(note))))
        {
            float[] sound = Sound(alike.Key.Instrument, Pitch.Frequency(alike.Key.Pitch), alike.Key.Held);
            foreach (var note in alike)
            {
                Overlay(output, sound, (int)(note.Beat * secondsPerBeat * Mixer.SampleRate), note.Gain * (1f - (0.18f * touch.NextSingle())));
            }
        }

        if (room > 0f)
        {
            Reverb.Apply(output, room, loops);
        }

        Level(output);
        return output;
    }

    private void Level(float[] samples)
    {
        const float FadeSamples = 400f;
        // The floor avoids dividing by zero when all is silent.
        float scale = peak / MathF.Max(MathF.Max(samples.Max(), -samples.Min()), 1e-6f);
        for (int i = 0; i < samples.Length; i++)
        {
            // A one-shot fades to 0 over its last 400 samples, about 9 ms, to end without a click;
            // a loop must not, or it would dip at each turn.
            samples[i] *= loops ? scale : scale * MathF.Min((samples.Length - 1 - i) / FadeSamples, 1f);
        }
    }
}
