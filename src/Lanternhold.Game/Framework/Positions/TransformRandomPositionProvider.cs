namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Where one of several objects stands, drawn anew at each read.</summary>
public sealed class TransformRandomPositionProvider : PositionProvider
{
    public required List<Node> transforms { get; set; }

    public override Vector3 Position => Rng.Visual.Pick(transforms).Position;
}
