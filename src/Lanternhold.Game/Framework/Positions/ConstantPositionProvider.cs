/*
 * Returns the stored position as it stands, wherever its own node may be.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>A fixed point.</summary>
public sealed class ConstantPositionProvider : PositionProvider
{
    public Vector3 position { get; set; }

    public override Vector3 Position => position;
}
