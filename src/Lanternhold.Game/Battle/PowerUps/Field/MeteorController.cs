namespace Lanternhold.Gameplay;

/// <summary>A meteor that falls straight down and hurts those on the ground where it lands.</summary>
public sealed class MeteorController : FallingBlast
{
    public const string PoolName = "Meteor";

    protected override string ExplosionName => SpawnFX.METEOR_EXPLOSION;

    protected override float ExplosionSeconds => 3f;
}
