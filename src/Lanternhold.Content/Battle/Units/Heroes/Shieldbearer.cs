/*
 * Describes a melee hero with no bullet, so his attack controller gets an empty bullet list.
 * Register adds the stomp effect under a shared SpawnFX name, and none of the skills below is
 * handed it directly.
 */
namespace Lanternhold.Content;

/// <summary>A knight, and the player's first hero.</summary>
internal sealed class Shieldbearer() : HeroKind(HeroId.Shieldbearer, meleeSound: "sword")
{
    public override Vector2 MarkerOffset => new(0.003f, -0.004f);

    public override void Register(Catalog catalog) => catalog.AddEffect(SpawnFX.GROUND_STOMP, node =>
    {
        node.LocalScale = new Vector3(1.6f);
        node.AddEffectFigure("ground-stomp", SortingLayer.Ground);
        node.AddBang("slam");
    });

    public override void AddSkills(HeroModel hero)
    {
        hero.AddSkill(new Hero2Skill0());
        hero.AddSkill(new Hero2Skill1 { animationTime = 0.6f });
        hero.AddSkill(new Hero2Skill2());
        hero.AddSkill(node => new Hero2Skill3 { damageToAOERange = node.Add(new DamageToAOERange()) });
    }
}
