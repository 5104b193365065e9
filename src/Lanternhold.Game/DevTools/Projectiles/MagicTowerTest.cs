namespace Lanternhold.DevTools;

/// <summary>Throws two bolts, one each way round, at where a moving target is expected to be.</summary>
public sealed class MagicTowerTest : KeyedPrototype
{
    public required TargetScript target { get; set; }

    public required Template bullet { get; set; }

    public required Node firePos { get; set; }

    public int throwForce { get; set; }

    public float duration { get; set; }

    protected override void Fire()
    {
        foreach (float direction in (ReadOnlySpan<float>)[1f, -1f])
        {
            var bolt = bullet.Instantiate(firePos.Position);
            bolt.Require<BulletMagic>().Init(target);
            bolt.Require<WildMover>().Arc(firePos.Position, target.preMovePos, duration, throwForce, direction);
        }
    }
}
