/*
 * Describes an archer with two bullets: the plain arrow, registered by HeroTemplates as number 0,
 * and the slowing arrow, which Register adds as number 1. The lightning bolt is a separate
 * template given to her first skill.
 */
namespace Lanternhold.Content;

/// <summary>A ranger who calls the lightning down.</summary>
internal sealed class Stormbow() : HeroKind(HeroId.Stormbow, meleeSound: "swing")
{
    private static readonly Template Bolt = new(Hero1Skill0Projectile.PoolName, node =>
    {
        node.AddEffectFigure("lightning-projectile");
        node.AddSound("lightning");
        node.Add(new Hero1Skill0Projectile { damageToAOERange = node.Add(new DamageToAOERange()), effectCaster = node.Add(new EffectCaster()) });
    });

    // Her forked shots.
    private static readonly BulletKind SlowingArrow = new("arrow-frost", Flights.Arc(6)) { Trail = Color.Hex(0x89f0ff), Hit = BattleEffects.MagicHit };

    public override BulletKind Bullet => new("arrow", Flights.Arc(7)) { Hit = BattleEffects.Hit, CriticalArt = "arrow-frost" };

    public override string ShotSound => "bow";

    public override bool HasHighVoice => true;

    public override Vector2 MarkerOffset => new(-0.023f, 0.034f);

    /// <summary>
    /// Must follow the same path pattern as HeroTemplates uses for bullet 0, with only the last
    /// number changed.
    /// </summary>
    public override void Register(Catalog catalog) =>
        catalog.AddTemplate($"Bullets/hero_{Id}_bullet_1", node => node.AsBullet(SlowingArrow));

    public override void AddSkills(HeroModel hero)
    {
        hero.AddSkill(new Hero1Skill0 { bolt = Bolt });
        hero.AddSkill(new Hero1Skill1());
        hero.AddSkill(new Hero1Skill2());
        // Element 0 exists only because Bullet is set above. Without it the list would be empty
        // and building the hero would throw.
        hero.AddSkill(new Hero1Skill3 { gunPos = hero.HeroAttackController.bulletParametersInOneTurn[0].gunBarrel });
    }
}
