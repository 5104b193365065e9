namespace Lanternhold.Content;

/// <summary>What tells one projectile from another.</summary>
/// <param name="Art">A picture in Art/Bullets, drawn flying to the right.</param>
/// <param name="Flight">Makes the mover, given the node that shows the picture: see <see cref="Flights"/>.</param>
internal sealed record BulletKind(string Art, Func<Node, BulletMoveController> Flight)
{
    public float Scale { get; init; } = 1;

    /// <summary>The colour of a glowing streak behind it.</summary>
    public Color? Trail { get; init; }

    /// <summary>Degrees a frame by which it tumbles; without, it points the way it flies.</summary>
    public float Spin { get; init; }

    /// <summary>The effect shown on the target, or at the middle of a splash.</summary>
    public string? Hit { get; init; }

    /// <summary>The effect left where it comes down on no living target; after a lob, always.</summary>
    public string? Miss { get; init; }

    /// <summary>The radius that a hero's shot splashes, in world units.</summary>
    public float Splash { get; init; }

    /// <summary>The picture of a hero's critical shot.</summary>
    public string? CriticalArt { get; init; }
}
