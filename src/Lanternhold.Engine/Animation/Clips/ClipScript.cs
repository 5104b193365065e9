namespace Lanternhold.Engine;

/// <summary>The motions of a figure or a skeleton as written down: who hangs on whom, and the clips by state name.</summary>
internal sealed class ClipScript
{
    /// <summary>The height that moves are written for. A skeleton's moves are scaled to the figure that uses it.</summary>
    public float Size { get; set; } = 50;

    public string Start { get; set; } = Clip.Idle;

    /// <summary>The square of the drawing that makes its portrait: centre x, centre y and side.</summary>
    public Vector3? Portrait { get; set; }

    public Dictionary<string, string> Parents { get; } = [];

    /// <summary>Skeleton parts that a figure may do without.</summary>
    public HashSet<string> Optional { get; } = [];

    public Dictionary<string, Clip> States { get; } = [];

    public void Inherit(ClipScript skeleton)
    {
        Optional.UnionWith(skeleton.Optional);
        foreach (var (part, parent) in skeleton.Parents)
        {
            Parents[part] = parent;
        }

        foreach (var (state, clip) in skeleton.States)
        {
            States[state] = clip;
        }

        foreach (var clip in skeleton.States.Values.Distinct())
        {
            var tracks = clip.Tracks.Select(track => Resized(track, Size / skeleton.Size));
            Replace(clip, clip with { Tracks = [.. tracks], IsInherited = true });
        }
    }

    /// <summary>Swaps a clip under every state name it has.</summary>
    public void Replace(Clip old, Clip replacement)
    {
        foreach (var state in States.Where(entry => ReferenceEquals(entry.Value, old)).Select(entry => entry.Key).ToList())
        {
            States[state] = replacement;
        }
    }

    private static Track Resized(Track track, float factor) =>
        track.Channel is Channel.X or Channel.Y ? track with { Values = [.. track.Values.Select(value => value * factor)] } : track;
}
