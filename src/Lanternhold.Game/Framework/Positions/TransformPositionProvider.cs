/*
 * Reads the target's local or world position at each call and passes it through the modifier, so
 * the result follows a moving target.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Where an object stands, adjusted by a modifier.</summary>
public sealed class TransformPositionProvider : PositionProvider
{
    public required Node targetTransform { get; set; }

    public bool useLocal { get; set; }

    public Vector3Modifier modifier { get; init; } = new();

    public override Vector3 Position => modifier.GetModified(useLocal ? targetTransform.LocalPosition : targetTransform.Position);
}
