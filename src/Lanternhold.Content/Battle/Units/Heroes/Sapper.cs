/*
 * Describes a gunner with two kinds of projectile: the slug of his basic attack, which
 * HeroTemplates registers from Bullet, and a homing missile template that goes straight to his
 * first skill. Register adds the blast effects, and AddSkills fits the missile racks to the hero's
 * figure.
 */
namespace Lanternhold.Content;

/// <summary>A tinkerer with a gun and a rack of missiles.</summary>
internal sealed class Sapper() : HeroKind(HeroId.Sapper, meleeSound: "club")
{
    private const string MissileBlast = "SapperMissileBlast";

    /// <summary>
    /// Refers to its hit effect by name, so it depends on Register adding MissileBlast under that
    /// same constant.
    /// </summary>
    private static readonly BulletKind Rocket = new("rocket", Flights.Homing(7)) { Hit = MissileBlast, Trail = Ink.Gold };

    private static readonly Template Missile = new("SapperMissile", node =>
    {
        node.AsBullet(Rocket);
        node.AddSound("rocket");
    });

    public override BulletKind Bullet => new("slug", Flights.Arc(9)) { Hit = BattleEffects.Hit };

    public override string ShotSound => "crossbow";

    public override void Register(Catalog catalog)
    {
        catalog.AddEffect(MissileBlast, node =>
        {
            node.AddEffectFigure("explosion");
            node.AddBang("explosion-small", "explosion");
        });
        catalog.AddEffect(Hero8Skill1.BlastEffect, node =>
        {
            node.LocalScale = new Vector3(1.3f);
            node.AddEffectFigure("sapper-blast", SortingLayer.Units);
            node.AddBang("cannon");
        });
    }

    public override void AddSkills(HeroModel hero)
    {
        var figure = Figure;
        // The two barrels are points on the hero's node, not the skill's, placed at the figure's
        // rack anchors. New art must keep the anchors rack0 and rack1.
        hero.AddSkill(new Hero8Skill0
        {
            missile = Missile,
            listGunBarrel = [hero.Node.AddPoint("Rack 0", figure.Anchor("rack0")), hero.Node.AddPoint("Rack 1", figure.Anchor("rack1"))],
        });
        hero.AddSkill(new Hero8Skill1());
        hero.AddSkill(node => new Hero8Skill2 { damageToEnemiesInRange = node.Add(new DamageToEnemiesInRange()) });
        hero.AddSkill(new Hero8Skill3());
    }
}
