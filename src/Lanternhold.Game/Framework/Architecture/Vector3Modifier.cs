/*
 * Holds only settings, so one instance can serve many vectors; GetModified returns a new one.
 */
namespace Lanternhold.WYX.Core.Architecture;

/// <summary>Replaces chosen axes of a vector and then shifts it.</summary>
public sealed class Vector3Modifier
{
    public Vector3 OffsetVector { get; init; }

    public Vector3 OverrideVector { get; init; }

    public bool OverrideX { get; init; }

    public bool OverrideY { get; init; }

    public bool OverrideZ { get; init; }

    /// <summary>
    /// The offset also shifts overridden axes: OverrideX with 5 and an offset of 1 gives 6,
    /// whatever x came in.
    /// </summary>
    public Vector3 GetModified(Vector3 originalVector3) => OffsetVector + new Vector3(
        OverrideX ? OverrideVector.X : originalVector3.X,
        OverrideY ? OverrideVector.Y : originalVector3.Y,
        OverrideZ ? OverrideVector.Z : originalVector3.Z);
}
