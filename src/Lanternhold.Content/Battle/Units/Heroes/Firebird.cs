/*
 * Describes a ranged hero whose skills take no arguments here. They are tied to their effects by
 * the name constants that the skill classes declare and Register uses as catalog keys, so an
 * effect left out of Register has no entry for its skill to find.
 */
namespace Lanternhold.Content;

/// <summary>A bird of flame that raises embers from the fallen.</summary>
internal sealed class Firebird() : HeroKind(HeroId.Firebird, meleeSound: "bite")
{
    /// <summary>
    /// A bullet that isn't null makes HeroTemplates add a bullet template and give the attack
    /// controller a gun barrel.
    /// </summary>
    public override BulletKind Bullet => new("dragon-flame", Flights.Swerve(5)) { Hit = BattleEffects.Hit, Trail = Ink.Gold };

    public override string ShotSound => "magic-bolt";

    public override bool HasHighVoice => true;

    public override void Register(Catalog catalog)
    {
        catalog.AddEffect(Hero11Skill0.ExplosionEffect, node =>
        {
            node.LocalScale = new Vector3(1.8f);
            node.AddEffectFigure("fire-road", SortingLayer.Units);
            node.AddBang("fire", "explosion-small");
        });
        catalog.AddEffect(Hero11Skill0.HitMarkEffect, "ember-mark");
        catalog.AddEffect(Hero11Skill1.NovaEffect, node =>
        {
            node.LocalScale = new Vector3(2.6f);
            node.AddEffectFigure("firebird-nova", SortingLayer.Ground);
            node.AddBang("fire");
        });
        catalog.AddEffect(Hero11Skill2.SpawnEffect, node =>
        {
            node.AddEffectFigure("ember-rise", SortingLayer.Units);
            node.AddSound("summon");
        });
        catalog.AddEffect(Hero11Skill2.ExplosionEffect, node =>
        {
            node.AddEffectFigure("explosion-small");
            node.AddBang("explosion-small");
        });
        // The minion goes in the catalog like an effect, but gets a renderer and animator directly
        // instead of through AddEffectFigure, with sorting by y turned on.
        catalog.AddEffect(Hero11Skill2.MinionName, node =>
        {
            node.Add(new FigureRenderer { Figure = Figure.Load("Art/Allies/ember"), SortByY = true });
            node.Add(new Animator());
        });
        catalog.AddEffect(Hero11Skill3.AuraEffect, node =>
        {
            // The glow reaches about as far as the healing does.
            node.LocalScale = new Vector3(3.5f);
            node.AddEffectFigure("firebird-aura", SortingLayer.Ground);
            node.AddSound("heal");
        });
    }

    public override void AddSkills(HeroModel hero)
    {
        // The order of these calls fixes the slots: Hero11Skill0 lands at index 0 of the skill
        // list and Hero11Skill3 at index 3.
        hero.AddSkill(new Hero11Skill0());
        hero.AddSkill(new Hero11Skill1());
        hero.AddSkill(new Hero11Skill2());
        hero.AddSkill(new Hero11Skill3());
    }
}
