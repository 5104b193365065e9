/*
 * Marks the target point, starts the cooldown, dims the screen and then drops bolts one by one at
 * random spots in a circle round the point. Cast only starts the CastSkill routine, which runs the
 * whole sequence over several frames. The bolts come from the bullet pool, which OnUnlocked fills
 * from the template.
 */
namespace Lanternhold.Gameplay;

/// <summary>The Stormbow darkens the sky and calls bolts of lightning down round a point.</summary>
public sealed class Hero1Skill0() : ActiveHeroSkill<Hero1Skill0Param>(HeroId.Stormbow)
{
    private const float RangeMarkSeconds = 0.75f;
    private const float ShadeOpacity = 100 / 255f;

    /// <summary>Pooled under <see cref="Hero1Skill0Projectile.PoolName"/>.</summary>
    public required Template bolt { get; init; }

    public void CastEffectSkillRange(Vector3 point) => ShowAt(SpawnFX.LIGHTNING_PROJECTILE_RANGE, RangeMarkSeconds, point);

    protected override void OnUnlocked() => SpawnBullet.Instance.InitExtendBullet(bolt);

    protected override void Cast(Vector3 point) => StartRoutine(CastSkill(point));

    private IEnumerator<Wait> CastSkill(Vector3 point)
    {
        CastEffectSkillRange(point);
        StartCooldown();
        var height = Row.offsetHigh - point.Y;
        // The row's duration is the time per unit of height, so a higher start means a longer
        // fall: 0.1 s over a height of 4 gives 0.4 s.
        var fallTime = Seconds(Row.duration) * height;
        var delay = Seconds(Row.delayTime);

        // The dusk lasts as long as the rain, and a little more.
        var fadeTime = fallTime + delay * Row.number_of_projectile;
        var shade = SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_FADE_SCREEN);
        shade.Init(1.5f * fadeTime, Vector2.Zero);
        shade.DoFadeIn(0.5f * fadeTime, ShadeOpacity);

        var range = WorldUnits(Row.range);
        for (var i = 0; i < Row.number_of_projectile; i++)
        {
            yield return Wait.Seconds(delay);
            var spot = Rng.Game.InsideUnitCircle() * range;
            var projectile = SpawnBullet.Instance.GetLightningBullet();
            // The spot shifts the start upward too, so a drop of height ends at point.Y + spot.Y.
            projectile.Node.Position = new Vector3(point.X + spot.X, Row.offsetHigh + spot.Y, 0);
            projectile.Init(Row.damage, range, fallTime, height);
        }

        yield return Wait.Seconds(0.25f * fadeTime);
        shade.DoFadeOut(0.25f * fadeTime, ShadeOpacity);
    }
}
