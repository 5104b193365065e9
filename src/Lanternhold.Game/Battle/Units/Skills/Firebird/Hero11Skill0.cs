namespace Lanternhold.Gameplay;

/// <summary>The Firebird sweeps across the whole field at a chosen height, leaving a road of explosions; its magic marks what it hits.</summary>
public sealed class Hero11Skill0() : ActiveHeroSkill<Hero11Skill0Param>(HeroId.Firebird)
{
    /// <summary>One burst of the road.</summary>
    public const string ExplosionEffect = "FireRoadExplosion";

    /// <summary>The ember left on an enemy that the Firebird's magic hits.</summary>
    public const string HitMarkEffect = "FirebirdHitMark";

    private const float ExplosionTime = 0.8f;
    private const float HitMarkTime = 0.6f;

    private float countdownCreateExplode;

    /// <summary>The length of the sweep from one side to the other.</summary>
    public float flyL2RDuration { get; init; } = 2.4f;

    /// <summary>Beyond the right edge of the field; its negative is beyond the left.</summary>
    public float outsideX { get; init; } = 7.2f;

    public float delayCreateExplode { get; init; } = 0.3f;

    /// <summary>Of the flight off the field and of the return.</summary>
    public float moveOutDur { get; init; } = 0.5f;

    /// <summary>The sweep crosses the whole field, and its magic may strike every enemy on it in one burst.</summary>
    public override void ReadyFor(int enemies) => ReadyOnEachEnemy(HitMarkEffect, enemies);

    protected override void OnUnlocked() => GameEventCenter.Instance.Subscribe(
        GameEventType.OnAfterCalculateMagicDamage, new DamageInfoSubscriberData(GameTools.GetUniqueId(), OnAfterCalculateDamage));

    protected override void Cast(Vector3 point)
    {
        if (IsEmptySpecialState())
        {
            StartRoutine(FireRoad(point));
        }
    }

    private IEnumerator<Wait> FireRoad(Vector3 point)
    {
        NoteCast();
        StartCooldown();
        heroModel.EnterSpecialState(UnitAnimationController.animActiveSkill, flyL2RDuration + 2 * moveOutDur);
        var hero = heroModel.Node;
        var oldPosition = hero.Position;
        hero.Face(right: true);
        hero.TweenMoveX(outsideX, moveOutDur);
        yield return Wait.Seconds(moveOutDur);

        hero.Position = new Vector3(-outsideX, point.Y, 0);
        hero.TweenMove(new Vector3(outsideX, point.Y, 0), flyL2RDuration).WithEase(Ease.Linear);
        for (var flight = flyL2RDuration; flight > 0; flight -= Time.Delta)
        {
            countdownCreateExplode -= Time.Delta;
            if (countdownCreateExplode <= 0)
            {
                countdownCreateExplode = delayCreateExplode;
                Explode(hero.Position);
            }

            yield return Wait.Frame;
        }

        hero.Position = new Vector3(-outsideX, oldPosition.Y, 0);
        hero.TweenMove(oldPosition, moveOutDur).WithEase(Ease.Linear);
    }

    private void Explode(Vector3 at)
    {
        CameraController.Instance.ShakeNormal();
        ShowAt(ExplosionEffect, ExplosionTime, at);
        var reach = new CommonAttackDamage(0, Row.magic_damage, isTargetAir: true, WorldUnits(Row.skill_range));
        foreach (var enemy in GameTools.GetListEnemiesInRange(at, reach))
        {
            enemy.ProcessDamage(DamageType.Magic, HeroHit(0, Row.magic_damage));
        }
    }

    private void OnAfterCalculateDamage(CommonAttackDamage hit)
    {
        if (hit is not { damageSource: CharacterType.Hero, targetEnemyModel: { } enemy } || hit.sourceId != heroID)
        {
            return;
        }

        var mark = SpawnFX.Instance.GetEffect(HitMarkEffect);
        if (enemy.HealthController.CurrentHealth <= hit.magicDamage)
        {
            mark.Init(HitMarkTime, enemy.Node.Position.XY());
        }
        else
        {
            mark.Init(HitMarkTime, enemy.EffectController.centerPosition);
        }
    }
}
