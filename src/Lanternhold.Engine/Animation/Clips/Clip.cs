namespace Lanternhold.Engine;

/// <summary>One motion: tracks that move a figure's parts, and the events that fire on the way.</summary>
public sealed record Clip(string Name, float Seconds, ClipEnd End = ClipEnd.Once)
{
    /// <summary>The state that one-shots fall back to.</summary>
    public const string Idle = "Idle";

    /// <summary>A loop that plays on top of every state: flames, banners, beating wings.</summary>
    public const string Ambient = "Ambient";

    /// <summary>The state that follows a one-shot.</summary>
    public string Then { get; init; } = Idle;

    /// <summary>True for a skeleton's clip that the figure has left as it was.</summary>
    public bool IsInherited { get; init; }

    public Track[] Tracks { get; init; } = [];

    /// <summary>In order of time.</summary>
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>For clips written in code: called each frame with the progress from 0 to 1.</summary>
    public Action<float>? Apply { get; init; }

    public int CountOf(string eventName) => Events.Count(moment => moment.Name == eventName);

    /// <summary>Seconds from the clip's start to the first event of that name.</summary>
    public float SecondsTo(string eventName) => Events.First(moment => moment.Name == eventName).At * Seconds;

    /// <summary>Lays the clip's pose at <paramref name="at"/> (0 to 1) on top of <paramref name="poses"/>.</summary>
    internal void Pose(Span<PartPose> poses, float at)
    {
        foreach (var track in Tracks)
        {
            poses[track.PartIndex].Apply(track.Channel, track.Sample(at));
        }
    }
}
