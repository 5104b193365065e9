/*
 * Each class binds the base's save and reset calls to one property, so a node that needs both
 * position and scale put back takes two of these components, each with its own list. The two
 * overrides of a class must name the same property, because a reset reads only the array that its
 * matching save filled.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Puts local positions back.</summary>
public sealed class LocalPositionResetter : GameObjectLocalResetter
{
    public override void SaveCurrentState() => SavePositions();

    public override void ResetToLastSavedState() => ResetPositions();
}

/// <summary>Puts local rotations back.</summary>
public sealed class LocalRotationResetter : GameObjectLocalResetter
{
    public override void SaveCurrentState() => SaveRotations();

    public override void ResetToLastSavedState() => ResetRotations();
}

/// <summary>Puts local scales back.</summary>
public sealed class LocalScaleResetter : GameObjectLocalResetter
{
    public override void SaveCurrentState() => SaveScales();

    public override void ResetToLastSavedState() => ResetScales();
}

/// <summary>Puts the objects' own active flags back.</summary>
public sealed class SelfActivationResetter : GameObjectLocalResetter
{
    public override void SaveCurrentState() => SaveActivations();

    public override void ResetToLastSavedState() => ResetActivations();
}
