/*
 * Runs a loop of rest, search and attack for a pet that also raises its owner's health when
 * unlocked. OnUpdate counts down and drives the first two states; once Search finds an enemy, it
 * starts the Attack routine and then stands aside. Attack leaps to the enemy, lets a fireball fly,
 * calls Burn for the damage and the owner's healing, jumps back to where it started and only then
 * sets the state to cooldown. OnSetUp must read the table before the buff is given, as the buff
 * uses one of its values.
 */
namespace Lanternhold.Gameplay;

/// <summary>The gloomwing moth leaps at an enemy, spits a fireball and heals its owner with a share of the harm done.</summary>
public sealed class Pet1003Skill : PetSkill
{
    private const float SearchInterval = 0.3f;
    private const float Pause = 0.1f;
    private const float HoldSlack = 0.1f;
    private const float ExplosionTime = 1;
    private const float HealEffectTime = 1.5f;

    /// <summary>Where the fireball leaves the pet.</summary>
    public required Node gunBarrel { get; init; }

    public int minPhysicsDam { get; private set; }

    public int maxPhysicsDam { get; private set; }

    /// <summary>The health given to the owner for each point of harm.</summary>
    public float damageToHpRatio { get; private set; }

    public float buffHpPercent { get; private set; }

    /// <summary>The rest between two attacks, in seconds.</summary>
    public float delayAttack { get; private set; }

    /// <summary>In world units.</summary>
    public float detectRange { get; private set; }

    public HeroModel? ownerModel { get; private set; }

    public EnemyModel? curTarget { get; private set; }

    public Node? projectile { get; private set; }

    public float countdown { get; private set; }

    /// <summary>How long the fireball flies.</summary>
    public float atkDuration { get; init; } = 0.3f;

    public float flyHeight { get; init; } = 0.3f;

    /// <summary>
    /// Starts at cooldown, the enum's zero value, with countdown at 0, so the first update after
    /// unlocking goes on to the search without a rest.
    /// </summary>
    public GloomwingState curState { get; private set; }

    public CommonAttackDamage? commonAttackDamageSender { get; private set; }

    public string explodeFx { get; init; } = SpawnFX.FIREBALL;

    protected override void OnUnlocked()
    {
        OnSetUp();
        BuffOwner(BuffKey.BuffHpByPercentage, buffHpPercent);
        SpawnBullet.Instance.InitBulletsFromHeroes(PetID, 0);
        SpawnFX.Instance.InitFX(SpawnFX.EFFECT_HEAL_0);
        SpawnFX.Instance.InitFX(explodeFx);
    }

    /// <summary>The heal share is a true fraction: 150 gives half as much again as the harm.</summary>
    protected override void OnSetUp()
    {
        minPhysicsDam = SkillValue(0);
        maxPhysicsDam = SkillValue(1);
        damageToHpRatio = TableUnits.Fraction(SkillValue(2));
        buffHpPercent = SkillValue(3);
        delayAttack = TableUnits.Seconds(SkillValue(4));
        detectRange = TableUnits.WorldUnits(SkillValue(5));
        ownerModel = Owner;
    }

    protected override void OnUpdate()
    {
        // During an attack the routine owns the state, so neither the countdown nor the search
        // runs, and a second attack cannot start over the first.
        if (!unLock || curState == GloomwingState.attack)
        {
            return;
        }

        countdown -= Time.Delta;
        if (countdown > 0)
        {
            return;
        }

        if (curState == GloomwingState.cooldown)
        {
            curState = GloomwingState.findTarget;
            return;
        }

        // Set before the search, so that a miss is tried again after 0.3 seconds and not in each
        // frame.
        countdown = SearchInterval;
        curTarget = Search(detectRange);
        if (curTarget != null)
        {
            curState = GloomwingState.attack;
            StartRoutine(Attack(curTarget));
        }
    }

    private EnemyModel? Search(float range)
    {
        EnemyModel? newest = null;
        foreach (var enemy in GameData.Instance.EnemyGrid.Near(heroModel.Node.Position.XY(), range))
        {
            // Squares are compared to spare a root; an enemy exactly at the range is left out.
            var isNear = !enemy.IsUnderground && GameData.SqrDistance(enemy.Node, heroModel.Node) < range * range;
            if (isNear && EnemyGrid.IsNewer(enemy, newest))
            {
                newest = enemy;
            }
        }

        return newest;
    }

    private IEnumerator<Wait> Attack(EnemyModel enemy)
    {
        GameTools.CalculateAttackPosition(heroModel, enemy, 2 * heroModel.GetSpeed(), out var leapTo, out var leapTime);
        var start = heroModel.Node.Position;
        PlayOnPet(UnitAnimationController.animRun, 2 * leapTime);
        // Holds the enemy for the leap, the fireball's flight and 0.1 seconds over: a leap of 0.5
        // with the default flight of 0.3 gives 0.9.
        enemy.EnterSpecialState(atkDuration + leapTime + HoldSlack, EnemyAnimationController.animIdle);
        FaceTowards(leapTo);
        heroModel.Node.TweenJump(leapTo, flyHeight, 1, leapTime);
        yield return Wait.Seconds(leapTime);

        // The first enemy may have fallen during the leap; then the newest within half the range
        // of the landing point takes its place, and with none the pet just goes back.
        var target = GameTools.IsValidEnemy(curTarget) ? curTarget : Search(detectRange / 2);
        if (target != null)
        {
            FaceTowards(target.Node.Position);
            var fireball = SpawnBullet.Instance.GetBulletByName(GameTools.pet1003BulletName).Node;
            projectile = fireball;
            fireball.Position = gunBarrel.Position;
            fireball.Rotation = (target.Node.Position.XY() - gunBarrel.Position.XY()).Angle();
            fireball.TweenMove(target.Node.Position, atkDuration);
            heroModel.HeroAnimationController.ToSpecialState(UnitAnimationController.animActiveSkill, atkDuration);
            yield return Wait.Seconds(atkDuration);
            SpawnBullet.Instance.Push(fireball);
            projectile = null;
            Burn(target);
        }

        yield return Wait.Seconds(Pause);
        heroModel.HeroAnimationController.ToRunState();
        FaceTowards(start);
        heroModel.Node.TweenJump(start, -flyHeight, 1, leapTime);
        yield return Wait.Seconds(leapTime);
        // Only here does the attack state end, so the rest is counted from the landing, not from
        // the start of the attack.
        curState = GloomwingState.cooldown;
        countdown = delayAttack;
    }

    private void Burn(EnemyModel target)
    {
        commonAttackDamageSender = new CommonAttackDamage(Rng.Game.Range(minPhysicsDam, maxPhysicsDam + 1), 0, 0)
        {
            damageSource = CharacterType.Hero,
            sourceId = PetID,
        };
        ShowAt(explodeFx, ExplosionTime, target.Node.Position);
        // Harm is the health really lost, not the damage rolled, so what the enemy absorbs heals
        // nothing. From 40 to 28 is 12, and at a ratio of 1.5 the owner gets 18.
        var before = target.HealthController.CurrentHealth;
        target.ProcessDamage(DamageType.Range, commonAttackDamageSender);
        var harm = before - target.HealthController.CurrentHealth;
        if (harm > 0 && ownerModel is { IsAlive: true } owner)
        {
            owner.IncreaseHealth(Maths.RoundToInt(harm * damageToHpRatio));
            SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_HEAL_0).Init(HealEffectTime, owner);
        }
    }
}
