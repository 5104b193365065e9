namespace Lanternhold.Engine;

/// <summary>Reads note and chord names. A pitch is a count of semitones, with middle C at 60.</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";

    public static float Frequency(int pitch) => 440f * MathF.Pow(2f, (pitch - 69) / 12f);

    /// <summary>"C4", "F#3", "Bb5".</summary>
    public static int OfNote(string name) => Letter(name[..^1]) + (12 * (name[^1] - '0' + 1));

    /// <summary>A degree (1, 3, 5, 8, 10, 12) of a chord such as "F" or "C#m", whose root lies at or just above <paramref name="floor"/>.</summary>
    public static int OfDegree(string chord, string degree, int floor)
    {
        int third = chord.EndsWith('m') ? 3 : 4;
        int root = floor + ((Letter(chord.TrimEnd('m')) - (floor % 12) + 24) % 12);
        return root + degree switch
        {
            "1" => 0,
            "3" => third,
            "5" => 7,
            "8" => 12,
            "10" => 12 + third,
            "12" => 19,
            _ => throw new FormatException($"A chord has no degree \"{degree}\"."),
        };
    }

    private static int Letter(string name) => (Semitones.IndexOf(name[0]), name[1..]) switch
    {
        ( >= 0 and var natural, "") => natural,
        ( >= 0 and var natural, "#") => natural + 1,
        ( >= 0 and var natural, "b") => natural - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };
}
