/*
 * Turns clip text into a ClipScript, one statement at a time. Read feeds each statement to
 * ReadLine, which picks a case by its words. A clip or amend statement opens a clip, and the event
 * and track statements after it alter that clip until another is opened. Each alteration makes a
 * changed copy and swaps it into the script.
 */
using System.Globalization;

namespace Lanternhold.Engine;

/// <summary>Reads the clip text that docs/content.md describes. A line it cannot understand is an error that quotes the line.</summary>
internal sealed class ClipScriptReader
{
    private readonly ClipScript script = new();
    private readonly Func<string, string?> skeletonText;
    private Clip? open;

    private ClipScriptReader(Func<string, string?> skeletonText) => this.skeletonText = skeletonText;

    public static ClipScript Read(string text, Func<string, string?> skeletonText)
    {
        var reader = new ClipScriptReader(skeletonText);
        // Comments are cut off before the split at semicolons, so a semicolon inside a comment
        // starts no statement.
        foreach (var line in text.Split('\n').SelectMany(line => line.Split('#')[0].Split(';')))
        {
            try
            {
                reader.ReadLine(line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception error) when (error is FormatException or ArgumentException)
            {
                // An error inside a skeleton is wrapped again at the use line that read it, so the
                // message quotes both lines.
                throw new FormatException($"\"{line.Trim()}\": {error.Message}", error);
            }
        }

        return reader.script;
    }

    private Clip Open => open ?? throw new FormatException("no clip has begun");

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["size", var size]:
                script.Size = Number(size);
                break;
            case ["use", var skeleton]:
                // Inherit scales by the size known at this point, so size has to stand before use:
                // with size 100 and a skeleton of 50, X and Y values double.
                script.Inherit(Read(skeletonText(skeleton) ?? throw new FormatException("no such skeleton"), skeletonText));
                break;
            case ["start", var state]:
                script.Start = state;
                break;
            case ["portrait", var x, var y, var side]:
                script.Portrait = new Vector3(Number(x), Number(y), Number(side));
                break;
            case ["part", var parts, "on", var parent]:
                Array.ForEach(parts.Split(','), part => script.Parents[part] = parent);
                break;
            case ["optional", var parts]:
                script.Optional.UnionWith(parts.Split(','));
                break;
            case ["clip", var states, "=", var source, .. var options]:
                Begin(states.Split(','), WithOptions(Known(source), options));
                break;
            case ["clip", var states, .. var options]:
                Begin(states.Split(','), WithOptions(new Clip(states, 1), options));
                break;
            case ["amend", var state, .. var options]:
                open = Known(state);
                Change(WithOptions(open, options) with { IsInherited = false });
                break;
            case ["event", var name, .. var times]:
                // The times given here replace the clip's earlier events of that name. They are
                // sorted because Animator walks the events by index and stops at the first that is
                // not yet due.
                var events = Open.Events.Where(old => old.Name != name).Concat(times.Select(at => new ClipEvent(name, Percent(at))));
                Change(Open with { Events = [.. events.OrderBy(moment => moment.At)] });
                break;
            case [var parts, var channel, _, ..]:
                Array.ForEach(parts.Split(','), part => AddTrack(ReadTrack(part, Named<Channel>(channel), words[2..])));
                break;
            default:
                throw new FormatException("not a line of a clip script");
        }
    }

    private Clip Known(string state) => script.States.GetValueOrDefault(state) ?? throw new FormatException($"no clip is named {state}");

    // A new clip takes over every name of the one it replaces, so that overriding Run also overrides Run-Up.
    private void Begin(string[] states, Clip clip)
    {
        open = clip with { Name = states[0], IsInherited = false };
        // Only a clip's first name carries the others along: after "clip Run,Run-Up", a new Run
        // replaces both, but a new Run-Up replaces just itself.
        if (script.States.TryGetValue(states[0], out var old) && old.Name == states[0])
        {
            script.Replace(old, open);
        }

        Array.ForEach(states, state => script.States[state] = open);
    }

    private void Change(Clip changed)
    {
        // Replace finds the names by reference to the old clip, so it has to run before open moves
        // on.
        script.Replace(Open, changed);
        open = changed;
    }

    private void AddTrack(Track track) =>
        Change(Open with { Tracks = [.. Open.Tracks.Where(old => old.Part != track.Part || old.Channel != track.Channel), track] });

    /// <summary>
    /// Options apply from left to right and a later one wins, so "then Idle loop" ends as Loop. A
    /// length of 0s fails the guard and is refused in the last arm, as it does not start with a
    /// letter.
    /// </summary>
    private static Clip WithOptions(Clip clip, string[] options) => options switch
    {
        [] => clip,
        ["then", var state, .. var rest] => WithOptions(clip with { End = ClipEnd.Once, Then = state }, rest),
        [[.. var seconds, 's'], .. var rest] when Number(seconds) > 0 => WithOptions(clip with { Seconds = Number(seconds) }, rest),
        [var end, .. var rest] => WithOptions(clip with { End = Named<ClipEnd>(end) }, rest),
    };

    private static Track ReadTrack(string part, Channel channel, string[] words)
    {
        var lag = 0f;
        if (words is [_, .., "lag", var percent])
        {
            lag = Percent(percent);
            words = words[..^2];
        }

        var glide = channel == Channel.Show ? Glide.Step : Glide.Smooth;
        if (words.Length > 1 && char.IsLetter(words[^1][0]))
        {
            glide = Named<Glide>(words[^1]);
            words = words[..^1];
        }

        var keys = words.Select(word => word.Split(':')).ToArray();
        // Keys without a time are spread evenly by index: "0 10 0" gets the times 0, 0.5 and 1,
        // and a single key gets 0.
        var times = keys.Select((key, index) => key.Length > 1 ? Percent(key[0]) : index / MathF.Max(1, keys.Length - 1)).ToArray();
        // Track divides by the gap between neighbouring times, so equal ones are refused too.
        if (times.Zip(times.Skip(1)).Any(pair => pair.First >= pair.Second))
        {
            throw new FormatException("key times must rise");
        }

        return new Track(part, channel, times, [.. keys.Select(key => Number(key[^1]))], glide, lag);
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers, so the letter check keeps "2" from passing as Turn.
    /// </summary>
    private static T Named<T>(string word)
        where T : struct, Enum =>
        char.IsLetter(word[0]) && Enum.TryParse<T>(word, ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"{word} is not one of {string.Join(", ", Enum.GetNames<T>())}");

    private static float Percent(string word) =>
        Number(word) is >= 0 and <= 100 and var percent ? percent / 100 : throw new FormatException("times run from 0 to 100");

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
