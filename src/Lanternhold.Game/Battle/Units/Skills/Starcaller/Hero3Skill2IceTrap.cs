namespace Lanternhold.Gameplay;

/// <summary>A patch of frost that slows and burns every ground enemy that walks into it, for as long as it lasts.</summary>
public sealed class Hero3Skill2IceTrap : Component
{
    public const string PoolName = "Hero3Skill2IceTrap";

    private const string burningBuffKey = BuffKey.Burning;

    private int burnDamage;
    private string buffKey = "";
    private int slowPercent;
    private float duration;

    public required Collider collider { get; init; }

    /// <param name="duration">The trap's life, and the length of its slow and burn.</param>
    public void Init(int burnDamage, string buffKey, int slowPercent, float duration)
    {
        (this.burnDamage, this.buffKey, this.slowPercent, this.duration) = (burnDamage, buffKey, slowPercent, duration);
        collider.Enabled = true;
        CallAfter(duration, ReturnPool);
    }

    public void ReturnPool()
    {
        CancelCalls();
        collider.Enabled = false;
        SpawnBullet.Instance.Push(Node);
    }

    protected override void OnCreated() => collider.Entered += OnTriggerEnter;

    private void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == GeneralVariable.ENEMY_TAG
            && other.Node.Get<EnemyModel>() is { IsAir: false, IsAlive: true, IsInTunnel: false, IsUnderground: false } enemy)
        {
            DamageEnemy(enemy);
        }
    }

    private void DamageEnemy(EnemyModel enemy)
    {
        enemy.ProcessEffect(buffKey, slowPercent, duration, DamageFXType.Slow);
        enemy.BuffsHolder.AddBuff(burningBuffKey, new Buff(isPositive: false, burnDamage, duration));
    }
}
