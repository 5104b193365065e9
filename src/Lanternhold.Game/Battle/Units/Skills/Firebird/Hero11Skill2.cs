/*
 * Turns magic kills into embers that later explode. A damage event leads to
 * OnAfterCalculateDamage, which starts SpawnMinion; after its waits the ember joins minionList,
 * the state that the other methods share. OnUpdate then runs the timers, lets AgeMinions explode
 * embers that are spent, and on a slower beat has SendMinions pair waiting embers with near
 * enemies. A leap only marks its ember as destroyed on landing, so the explosion and the removal
 * happen in AgeMinions.
 */
namespace Lanternhold.Gameplay;

/// <summary>An ember rises from each enemy that the Firebird's or its pet's magic kills, and leaps at the next enemy to explode.</summary>
public sealed class Hero11Skill2() : HeroSkill<Hero11Skill2Param>(HeroId.Firebird, 2)
{
    public const string MinionName = "FirebirdMinion";
    public const string SpawnEffect = "FirebirdMinionSpawn";
    public const string ExplosionEffect = "FirebirdMinionExplosion";

    private const int petId = HeroId.Firebird + HeroId.PetOffset;
    private const float FirstCooldownShare = 0.35f;
    private const float RiseTime = 2;
    private const float SearchInterval = 0.5f;
    private const float MinJumpTime = 0.4f;
    private const float JumpSlack = 0.1f;
    private const float EffectTime = 0.8f;

    private float countdownDetectEnemy;

    /// <summary>The living minions, oldest first.</summary>
    public List<FirebirdMinionData> minionList { get; } = [];

    /// <summary>How near an enemy must come for a minion to leap, in world units.</summary>
    public float disTriggerAttack { get; init; } = 1;

    /// <summary>From the spawn effect to the minion.</summary>
    public float delaySpawnMinion { get; init; } = 0.3f;

    /// <summary>For a leap of the whole trigger distance.</summary>
    public float jumpDuration { get; init; } = 0.3f;

    public float jumpHeight { get; init; } = 0.3f;

    public int maxMinionQuantity { get; private set; }

    /// <summary>Minions left before each further one starts the cooldown.</summary>
    public int minionCountdown { get; private set; }

    public float cooldownCountdown { get; private set; }

    private float explodeRange => WorldUnits(Row.explode_range);

    /// <summary>
    /// Subscribing belongs here and not in OnSetUp, which runs at each appearance: a second
    /// subscription would raise two embers from one kill.
    /// </summary>
    protected override void OnUnlocked() => GameEventCenter.Instance.Subscribe(
        GameEventType.OnAfterCalculateMagicDamage, new DamageInfoSubscriberData(GameTools.GetUniqueId(), OnAfterCalculateDamage));

    protected override void OnSetUp()
    {
        // With a minion_quantity of 2, an ultimate hero gets 3: two kills raise embers freely, and
        // the third and each later one start the cooldown until the next set-up refills the count.
        maxMinionQuantity = Row.minion_quantity + (GameTools.IsUltimateHero(heroID) ? 1 : 0);
        minionCountdown = maxMinionQuantity;
        cooldownCountdown = FirstCooldownShare * cooldownTime;
    }

    protected override void OnUpdate()
    {
        if (!unLock)
        {
            return;
        }

        cooldownCountdown -= Time.Delta;
        AgeMinions();
        countdownDetectEnemy -= Time.Delta;
        if (countdownDetectEnemy <= 0)
        {
            countdownDetectEnemy = SearchInterval;
            if (minionList.Count > 0)
            {
                SendMinions();
            }
        }
    }

    private void OnAfterCalculateDamage(CommonAttackDamage hit)
    {
        // A kill is judged by comparing health with the hit: at 40 health a magic hit of 40
        // counts, one of 39 does not. Hits during the cooldown, or from other sources, raise
        // nothing.
        if (cooldownCountdown > 0 || hit is not { damageSource: CharacterType.Hero, targetEnemyModel: { } enemy }
            || (hit.sourceId != heroID && hit.sourceId != petId) || enemy.HealthController.CurrentHealth > hit.magicDamage)
        {
            return;
        }

        StartRoutine(SpawnMinion(enemy.Node.Position));
    }

    public IEnumerator<Wait> SpawnMinion(Vector3 point)
    {
        // Counted before the first wait, so the cooldown does not hang on the ember's rise. By
        // default 0.3 + 2 seconds pass before it is listed, and until then it neither ages nor
        // leaps.
        minionCountdown--;
        if (minionCountdown <= 0)
        {
            cooldownCountdown = cooldownTime;
        }

        ShowAt(SpawnEffect, EffectTime, point);
        yield return Wait.Seconds(delaySpawnMinion);
        var minion = SpawnFX.Instance.GetObjectByName(MinionName);
        minion.Position = point;
        minion.Face(right: Rng.Game.Chance(50));
        minion.SetActive(true);
        yield return Wait.Seconds(RiseTime);
        minionList.Add(new FirebirdMinionData(minion, Seconds(Row.minion_lifetime)));
    }

    private void AgeMinions()
    {
        for (var i = minionList.Count - 1; i >= 0; i--)
        {
            var minion = minionList[i];
            // A leaping ember stops ageing, so its lifetime cannot run out in mid-air and set it
            // off short of its target.
            if (!minion.isAttacking)
            {
                minion.lifetimeCountdown -= Time.Delta;
                minion.isDestroyed |= minion.lifetimeCountdown <= 0;
            }

            if (minion.isDestroyed)
            {
                Explode(minion);
                minionList.RemoveAt(i);
            }
        }
    }

    private void Explode(FirebirdMinionData minion)
    {
        var at = minion.minion.Position;
        ShowAt(ExplosionEffect, EffectTime, at);
        // The zero-damage record only carries the range of the search; HeroHit supplies the
        // damage, under the hero's id, which is one that OnAfterCalculateDamage accepts.
        foreach (var enemy in GameTools.GetListEnemiesInRange(at, new CommonAttackDamage(0, 0, explodeRange)))
        {
            enemy.ProcessDamage(DamageType.Magic, HeroHit(0, Row.magic_damage));
        }

        // Tweens end before the node goes back to the pool, or an old one could move it in its
        // next use.
        minion.minion.KillTweens();
        SpawnFX.Instance.Push(minion.minion);
    }

    private void SendMinions()
    {
        var enemies = GameData.Instance.ListActiveEnemy;
        var reach = disTriggerAttack * disTriggerAttack;
        for (var e = enemies.Count - 1; e >= 0; e--)
        {
            var enemy = enemies[e];
            if (!GameTools.IsValidEnemy(enemy) || enemy.IsInTunnel || enemy.IsUnderground)
            {
                continue;
            }

            for (var m = minionList.Count - 1; m >= 0; m--)
            {
                // Leap sets isAttacking at once, so one ember is never sent at two enemies, and
                // the break sends at most one ember at an enemy per search. Distances are compared
                // squared, hence reach.
                if (!minionList[m].isAttacking && GameData.SqrDistance(minionList[m].minion, enemy.Node) < reach)
                {
                    Leap(minionList[m], enemy);
                    break;
                }
            }
        }
    }

    private void Leap(FirebirdMinionData minion, EnemyModel enemy)
    {
        var node = minion.minion;
        var to = enemy.Node.Position;
        minion.isAttacking = true;
        node.Face(right: to.X > node.Position.X);
        minion.PlayJump();
        // At the defaults a distance of 1 gives 0.3 seconds, which is raised to 0.4 and becomes
        // 0.5 with the slack. The landing point is fixed at take-off and does not follow the
        // enemy.
        var time = MathF.Max(Vector3.Distance(node.Position, to) * jumpDuration / disTriggerAttack, MinJumpTime) + JumpSlack;
        node.TweenJump(to, jumpHeight, jumps: 1, time).OnComplete(() => minion.isDestroyed = true);
    }
}
