namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>The middle of the left edge of an unrotated unit quad.</summary>
public sealed class QuadStretcherLeftPositionProvider : PositionProvider
{
    public override Vector3 Position => Node.Position - new Vector3(0.5f * Node.WorldScale.X, 0f, 0f);
}
