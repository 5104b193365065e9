/*
 * Describes a melee hero whose skills bring down thunder. The first skill receives its area object
 * as a template, while the landing and air thunder are catalog effects under SpawnFX names. The
 * leap alone needs parts beside it on its node, so it uses the factory form of AddSkill.
 */
namespace Lanternhold.Content;

/// <summary>A storm smith whose hammer rings with thunder.</summary>
internal sealed class Skyhammer() : HeroKind(HeroId.Skyhammer, meleeSound: "sword-heavy")
{
    private const string ThunderName = "Hero6Skill0Thunder";

    /// <summary>
    /// Area supplies the drawing, the sound and the damage area in one template, but no enemy
    /// trigger.
    /// </summary>
    private static readonly Template Thunder = HeroSkillObjects.Area(ThunderName, "massive-thunder", SortingLayer.Effects, "thunder");

    public override Vector2 MarkerOffset => new(0.007f, -0.085f);

    /// <summary>
    /// Build applies this evenly to the marker point, making it about 13 percent larger than the
    /// default of 1.
    /// </summary>
    public override float MarkerScale => 1.1336f;

    public override void Register(Catalog catalog)
    {
        catalog.AddEffect(SpawnFX.SKYHAMMER_LANDING_THUNDER, node =>
        {
            node.AddEffectFigure("landing-thunder", SortingLayer.Ground);
            node.AddBang("thunder");
        });
        catalog.AddEffect(SpawnFX.SKYHAMMER_AIR_THUNDER, node =>
        {
            node.AddEffectFigure("air-thunder");
            node.AddBang("lightning");
        });
    }

    public override void AddSkills(HeroModel hero)
    {
        hero.AddSkill(new Hero6Skill0 { skillObject = Thunder, animDuration = 1.4f, delayTimeCastSkill = 0.9f, effectLifeTime = 0.9f });
        hero.AddSkill(new Hero6Skill1 { animDuration = 0.9f });

        // He leaps with the hammer and lands at the middle of the swing.
        hero.AddSkill(node => new Hero6Skill2
        {
            animDuration = 1,
            delayTimeCastSkill = 0.48f,
            effectLifeTime = 0.8f,
            damageToAOERange = node.Add(new DamageToAOERange()),
            effectCaster = node.Add(new EffectCaster()),
        });
        // The cast delay is half the animation, 0.45 of 0.9.
        hero.AddSkill(new Hero6Skill3 { animDuration = 0.9f, delayTimeCastSkill = 0.45f, effectLifeTime = 0.9f });
    }
}
