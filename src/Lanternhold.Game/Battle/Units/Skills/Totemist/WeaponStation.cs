/*
 * Runs a pooled turret through its life: rising, firing on a cooldown, sinking and going back to
 * the tower pool. InitFromHero sets the values and schedules GetReady and EndOfLifeTime, which
 * open and close the unlock gate. Between the two, OnUpdate counts timeTracking down and starts
 * Fire each time it reaches 0. Fire picks a random enemy, plays the attack and releases a bullet
 * from the bullet pool after a short wait.
 */
namespace Lanternhold.Gameplay;

/// <summary>A turret that a hero sets up for a while: it rises, shoots at random enemies in its range and sinks away.</summary>
public sealed class WeaponStation : CustomMonoBehaviour
{
    private float timeTracking;

    /// <summary>Where its bullets start.</summary>
    public required Node gunPos { get; init; }

    /// <summary>Registered with the bullet pool at each start.</summary>
    public required Template bullet { get; init; }

    public required WeaponStationAnimator weaponStationAnimator { get; init; }

    /// <summary>Plays with each shot.</summary>
    public AudioSource? shotSound { get; init; }

    public float appearAnimDuration { get; init; } = 0.5f;

    public float disAppearAnimDuration { get; init; } = 0.6f;

    /// <summary>From the attack animation to the shot.</summary>
    public float delayTimeCastSkill { get; init; } = 0.2f;

    public string bulletName => bullet.Name;

    public HeroModel? sourceHero { get; private set; }

    /// <summary>It may fire.</summary>
    public bool unlock { get; private set; }

    public int physicsDamage { get; private set; }

    /// <summary>In world units.</summary>
    public float attackRange { get; private set; }

    /// <summary>Seconds between shots.</summary>
    public float cooldownTime { get; private set; }

    public void InitFromHero(HeroModel sourceHero, int physicsDamage, float cooldownTime, float attackRange, float lifeTime)
    {
        (this.sourceHero, this.physicsDamage, this.attackRange) = (sourceHero, physicsDamage, attackRange);
        // The countdown starts full and runs only once unlocked, so with a cooldown of 1 s the
        // first attack begins about 1.5 s after this call.
        this.cooldownTime = timeTracking = cooldownTime;
        unlock = false;
        weaponStationAnimator.Reset();
        SpawnBullet.Instance.InitExtendBullet(bullet);
        CallAfter(appearAnimDuration, GetReady);
        // The life is counted from the end of the rise: 5 s of it means sinking at 5.5 s and the
        // pool at about 6.1 s.
        CallAfter(appearAnimDuration + lifeTime, EndOfLifeTime);
    }

    public void GetReady() => unlock = true;

    /// <summary>
    /// The exact test works because the countdown moves towards 0 and stops there.
    /// </summary>
    public bool IsCooldownDone() => timeTracking == 0;

    public void EndOfLifeTime()
    {
        // Bars new attacks only; a shot already in its wind-up can still leave while the turret
        // sinks.
        unlock = false;
        weaponStationAnimator.PlayAnimDisappear();
        CallAfter(disAppearAnimDuration, ReturnPool);
    }

    public void ReturnPool()
    {
        // Pending calls and routines must end here, or they would act on the turret after it is
        // handed out again.
        CancelCalls();
        StopRoutines();
        SpawnTower.Instance.Push(Node);
    }

    protected override void OnUpdate()
    {
        if (!GameData.Instance.IsGameStart || !unlock)
        {
            return;
        }

        if (IsCooldownDone())
        {
            StartRoutine(Fire());
        }

        timeTracking = Maths.MoveTowards(timeTracking, 0, Time.Delta);
    }

    private IEnumerator<Wait> Fire()
    {
        // Set before the search, so finding no enemy also costs a full cooldown before the next
        // look.
        timeTracking = cooldownTime;
        var enemy = GameTools.GetRandomEnemyInRange(Node, new CommonAttackDamage(0, 0, attackRange));
        if (!GameTools.IsValidEnemy(enemy))
        {
            yield break;
        }

        // The enemy is chosen before the wind-up, and the bullet is given that same one
        // afterwards.
        Node.FaceTowards(enemy.Node.Position);
        weaponStationAnimator.PlayAnimAttack();
        yield return Wait.Seconds(delayTimeCastSkill);
        var shot = SpawnBullet.Instance.GetBulletByName(bulletName);
        shot.Node.Position = gunPos.Position;
        if (sourceHero != null)
        {
            shot.InitFromHero(sourceHero, new CommonAttackDamage(physicsDamage, 0, 0), enemy);
        }

        shot.Show();
        shotSound?.Play();
    }
}
