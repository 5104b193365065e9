namespace Lanternhold.Content;

/// <summary>A wandering monk who fights among his own reflections.</summary>
internal sealed class Staffmaster() : HeroKind(HeroId.Staffmaster, meleeSound: "staff")
{
    // How often he counts the enemies around him.
    private const float CrowdCheckSeconds = 0.5f;

    public override Vector2 MarkerOffset => new(-0.016f, -0.04f);

    public override void AddSkills(HeroModel hero)
    {
        hero.AddSkill(new Hero0Skill0 { appearEffectName = BattleEffects.SpiritPuff });
        hero.AddSkill(node =>
        {
            // The whirl is heard as it strikes.
            var whirl = node.Add(new AudioSource { Clip = Resources.Sound("Sounds/whirl") });
            node.Add(new FXSoundController { audioSource = whirl });
            hero.OnSpecialStateEvent += whirl.Play;
            return new Hero0Skill1 { damageToAOERange = node.Add(new DamageToAOERange()) };
        });
        hero.AddSkill(new Hero0Skill2());
        hero.AddSkill(new Hero0Skill3 { timeToCheck = CrowdCheckSeconds });
    }
}
