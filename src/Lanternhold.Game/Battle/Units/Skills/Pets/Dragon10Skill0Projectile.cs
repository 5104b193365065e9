namespace Lanternhold.Gameplay;

/// <summary>One fireball of a dragon's volley, flying straight to where it bursts.</summary>
public sealed class Dragon10Skill0Projectile
{
    // Longer than any flight, so that the pool never takes the fireball back in mid-air.
    private const float MaxFlight = 5;
    private const float ExplosionTime = 1;

    private readonly string explosion;

    /// <param name="projectile">The effect that flies.</param>
    /// <param name="explosion">The effect left where it lands.</param>
    /// <param name="detour">How far the flight may bend; it flies straight.</param>
    public Dragon10Skill0Projectile(string projectile, string explosion, Vector3 startPos, Vector3 endPos, float detour, float duration)
    {
        this.explosion = explosion;
        this.startPos = startPos;
        this.endPos = endPos;
        this.duration = countdown = duration;
        this.projectile = SpawnFX.Instance.GetEffect(projectile);
        this.projectile.Init(MaxFlight, startPos.XY());
        this.projectile.Node.Rotation = (endPos - startPos).XY().Angle();
    }

    public Vector3 startPos { get; }

    public Vector3 endPos { get; }

    /// <summary>In seconds.</summary>
    public float duration { get; }

    public float countdown { get; private set; }

    public EffectController projectile { get; }

    /// <summary>Damages the enemies round a point, air ones too, with a fresh magic hit each.</summary>
    public static void Blast(Vector3 centre, float range, int magicDamage)
    {
        var enemies = GameTools.GetListEnemiesInRange(centre, new CommonAttackDamage(0, magicDamage, isTargetAir: true, range));
        for (var i = enemies.Count - 1; i >= 0; i--)
        {
            if (GameTools.IsValidEnemy(enemies[i]))
            {
                enemies[i].ProcessDamage(DamageType.Magic, new CommonAttackDamage(0, magicDamage, isTargetAir: true, range));
            }
        }
    }

    /// <summary>False in the frame in which it lands.</summary>
    public bool OnUpdate(float dt)
    {
        countdown -= dt;
        var position = Vector3.Lerp(startPos, endPos, (duration - countdown) / duration);
        if (countdown > 0)
        {
            projectile.Node.Position = position;
            return true;
        }

        CameraController.Instance.ShakeNormal();
        projectile.ReturnPool();
        SpawnFX.Instance.GetEffect(explosion).Init(ExplosionTime, position.XY());
        return false;
    }
}
