/*
 * Describes a ranged healer whose bloom and spear are templates keyed by their scripts' PoolName
 * and handed to the first and last skills. Her thorn bullet does double duty: it is her basic
 * shot, and it also gives her the gun barrel that the spear skill borrows.
 */
namespace Lanternhold.Content;

/// <summary>A druid who heals her friends and roots her foes.</summary>
internal sealed class Thornwarden() : HeroKind(HeroId.Thornwarden, meleeSound: "staff")
{
    private static readonly Template Bloom = new(Hero5Skill0HealingBomb.PoolName, node =>
    {
        node.AddEffectFigure("healing-bloom", SortingLayer.Ground);
        node.AddBang("heal");
        node.Add(new Hero5Skill0HealingBomb());
    });

    private static readonly Template Spear = new(Hero5Skill3LightningSpear.PoolName, node =>
    {
        node.AddEffectFigure("lightning-spear");
        node.AddBang("lightning");
        // The damage and effect parts are added while the initializer runs, so they are on the
        // node before the spear script that uses them.
        node.Add(new Hero5Skill3LightningSpear
        {
            damageToAOERange = node.Add(new DamageToAOERange()),
            effectCaster = node.Add(new EffectCaster()),
        });
    });

    public override BulletKind Bullet => new("thorn", Flights.Arc(6)) { Hit = BattleEffects.Hit };

    public override string ShotSound => "throw";

    public override bool HasHighVoice => true;

    public override Vector2 MarkerOffset => new(-0.033f, 0.012f);

    public override void AddSkills(HeroModel hero)
    {
        hero.AddSkill(new Hero5Skill0 { healingBomb = Bloom, animDuration = 1 });
        hero.AddSkill(new Hero5Skill1());
        hero.AddSkill(new Hero5Skill2 { animDuration = 0.9f, delayTime = 0.45f });
        // Reads the first gun barrel, so it needs Bullet to be set and the attack controller to be
        // built already.
        hero.AddSkill(new Hero5Skill3
        {
            lightningSpear = Spear,
            animDuration = 1.6f,
            gunBarrel = hero.HeroAttackController.bulletParametersInOneTurn[0].gunBarrel,
        });
    }
}
