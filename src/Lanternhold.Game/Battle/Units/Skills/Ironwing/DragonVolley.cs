namespace Lanternhold.Gameplay;

/// <summary>A dragon's volley: fireballs spat one after another onto a circle, each of which, as it lands, blasts the whole circle.</summary>
/// <param name="projectile">The effect that flies.</param>
/// <param name="explosion">The effect where a fireball lands.</param>
/// <param name="barrel">Where the fireballs leave the dragon.</param>
/// <param name="detour">How far a fireball's flight may bend.</param>
public sealed class DragonVolley(string projectile, string explosion, Node barrel, float detour)
{
    private const float MinFlightShare = 0.75f;
    private const float MaxFlightShare = 1.1f;

    public List<Dragon10Skill0Projectile> projList { get; } = [];

    /// <summary>The centre of every blast.</summary>
    public Vector3 targetPos { get; set; }

    /// <summary>The scatter of the landings and the radius of each blast, in world units.</summary>
    public float skillRange { get; set; }

    public int magicDamagePerHit { get; private set; }

    /// <summary>As many fireballs as the length holds, with time for the last to land; they share the damage.</summary>
    public IEnumerator<Wait> Fire(float length, float totalDamage, float projFlyDuration, float delayBtwShoot)
    {
        var count = (int)MathF.Floor((length - 0.5f * projFlyDuration) / delayBtwShoot);
        if (count <= 0)
        {
            yield break;
        }

        magicDamagePerHit = (int)MathF.Ceiling(totalDamage / count);
        for (var i = 0; i < count; i++)
        {
            var landing = targetPos + (Rng.Game.InsideUnitCircle() * skillRange).ToVector3();
            var flight = projFlyDuration * Rng.Game.Range(MinFlightShare, MaxFlightShare);
            projList.Add(new Dragon10Skill0Projectile(projectile, explosion, barrel.Position, landing, detour, flight));
            yield return Wait.Seconds(delayBtwShoot);
        }
    }

    /// <summary>Moves the fireballs in flight, last first.</summary>
    public void Update(float dt)
    {
        for (var i = projList.Count - 1; i >= 0; i--)
        {
            if (!projList[i].OnUpdate(dt))
            {
                projList.RemoveAt(i);
                Dragon10Skill0Projectile.Blast(targetPos, skillRange, magicDamagePerHit);
            }
        }
    }
}
