/*
 * Gives the shared hero builder this hero's id, blow sound and four skills. The two static
 * templates build separate objects, which the skills receive by reference, while the inferno is a
 * child of its own skill's node. HeroTemplates calls AddSkills once the hero's controllers are in
 * place.
 */
namespace Lanternhold.Content;

/// <summary>A walking forge, slow and hard to break.</summary>
internal sealed class Bulwark() : HeroKind(HeroId.Bulwark, meleeSound: "club")
{
    private static readonly Template Breakdown = new(Hero4Skill0Breakdown.PoolName, node =>
    {
        node.AddEffectFigure("bulwark-breakdown", SortingLayer.Ground);
        node.AddBang("slam");
        node.Add(new Hero4Skill0Breakdown { damageToAOERange = node.Add(new DamageToAOERange()) });
    });

    private static readonly Template AttackUp = new("Hero4AttackUp", node =>
    {
        node.AddEffectFigure("attack-up");
        node.Add(new EffectAutoPlayAndDestruction { animator = node.Require<Animator>(), animName = Clip.Idle });
    });

    public override void AddSkills(HeroModel hero)
    {
        // The smash lands at the middle of its swing.
        hero.AddSkill(new Hero4Skill0 { breakdown = Breakdown, animDuration = 1, delayTimeCastSkill = 0.48f });
        // Uses the overload that passes the node, because both the inferno part and its flames
        // must hang on the skill's own object, which AddSkill makes just before it calls this.
        hero.AddSkill(node => new Hero4Skill1 { buffEffect = node.Add(new Hero4Skill1Inferno { flames = AddInferno(node) }) });
        hero.AddSkill(new Hero4Skill2());
        hero.AddSkill(new Hero4Skill3 { attackUpFxSample = AttackUp });
    }

    private static Node AddInferno(Node skill)
    {
        var flames = skill.AddChild("Inferno").Hidden();
        flames.AddEffectFigure("bulwark-inferno", SortingLayer.Units);
        flames.AddSound("fire");
        return flames;
    }
}
