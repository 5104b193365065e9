namespace Lanternhold.Gameplay;

/// <summary>One bolt of the Stormbow's lightning rain.</summary>
public sealed class Hero1Skill0Projectile : FallingBlast
{
    public const string PoolName = SpawnFX.LIGHTNING_PROJECTILE;

    protected override string ExplosionName => SpawnFX.LIGHTNING_EXPLOSION;

    protected override float ExplosionSeconds => 2f;
}
