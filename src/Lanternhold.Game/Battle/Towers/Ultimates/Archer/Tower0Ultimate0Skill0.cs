/*
 * Rolls for a storm when TryToCastRainOfArrow is called and, on success, marks the first target's
 * place and drops arrows around it from a routine. The unlock casts once without a roll. The
 * centre is the target's position at the cast, so the storm does not follow it.
 */
namespace Lanternhold.Gameplay;

/// <summary>Arrow Storm: a shot may bring down a rain of arrows around the target.</summary>
public sealed class Tower0Ultimate0Skill0() : TowerUltimateCommon(TowerId.Archer, ultimateBranch: 0, skillID: 0)
{
    private const float MarkTime = 0.75f;

    private int chanceToCastSkill;
    private int numberOfArrow;
    private int damagePerArrow;
    private float skillRange;

    public required Template Arrow { get; init; }

    /// <summary>From where an arrow lands to where it starts.</summary>
    public required Vector2 offset { get; init; }

    /// <summary>Seconds that an arrow falls.</summary>
    public required float duration { get; init; }

    /// <summary>Seconds between arrows.</summary>
    public required float delayTime { get; init; }

    public void TryToCastRainOfArrow()
    {
        if (Triggers(chanceToCastSkill))
        {
            Cast();
        }
    }

    protected override void ReadParameter() =>
        (chanceToCastSkill, numberOfArrow, damagePerArrow, skillRange) = (Param(0), Param(1), Param(2), Distance(3));

    protected override void OnUnlocked()
    {
        // The template is registered first, because the storm draws its arrows from SpawnBullet.
        SpawnBullet.Instance.InitExtendBullet(Arrow);
        Cast();
    }

    private void Cast()
    {
        if (FirstTarget is { } target)
        {
            Log.Info("Cast skill rain of arrow!");
            SpawnFX.Instance.GetEffect(SpawnFX.LIGHTNING_PROJECTILE_RANGE).Init(MarkTime, target.Node.Position.XY());
            StartRoutine(Rain(target.Node.Position.XY()));
            PlayCastSound();
        }
    }

    private IEnumerator<Wait> Rain(Vector2 centre)
    {
        for (var i = 0; i < numberOfArrow; i++)
        {
            // Scales a random offset by skillRange: an offset of (0.5, 0) with a range of 2 lands
            // 1 unit right of the centre.
            var landing = centre + Rng.Game.InsideUnitCircle() * skillRange;
            var arrow = SpawnBullet.Instance.GetTower0Ultimate0Bullet();
            // Set before Init, which works out the arrow's angle from it.
            arrow.Node.Position = (landing + offset).ToVector3();
            arrow.Init(damagePerArrow, duration, landing);
            // Nothing waits for a landing, so arrows share the air when delayTime is shorter than
            // duration.
            yield return Wait.Seconds(delayTime);
        }
    }
}
