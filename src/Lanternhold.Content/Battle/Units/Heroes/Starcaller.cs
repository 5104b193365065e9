/*
 * Describes a ranged caster whose meteor, ice trap and sun strike are templates keyed by the
 * PoolName of the script that each one carries. AddSkills hands each template to its skill, while
 * the orb is no template but a hidden child of the second skill's node.
 */
namespace Lanternhold.Content;

/// <summary>An old astronomer with a meteor at his call.</summary>
internal sealed class Starcaller() : HeroKind(HeroId.Starcaller, meleeSound: "staff")
{
    // Degrees a frame.
    private const float StarSpin = 9;
    /// <summary>
    /// Scales only the Star child, so the tail and the trigger on the root keep their own size.
    /// </summary>
    private const float StarScale = 1.3f;

    // About the reach that the table gives his frost.
    private const float TrapRadius = 0.6f;

    private static readonly Template Meteor = new(Hero3Skill0Meteor.PoolName, node =>
    {
        node.AddChild("Tail").AddEffectFigure("falling-star-tail");
        var star = node.AddChild("Star");
        star.LocalScale = new Vector3(StarScale);
        star.AddEffectFigure("falling-star");
        node.AddSound("meteor");
        // Only the star gets the rotation, so the tail doesn't turn with it. At 9 degrees a frame
        // a full turn takes 40 frames.
        node.Add(new Hero3Skill0Meteor
        {
            meteorObject = star.Add(new RotationOverPivot { speed = StarSpin }),
            trigger = node.Add(EnemyTrigger(radius: 1)),
        });
    });

    private static readonly Template IceTrap = new(Hero3Skill2IceTrap.PoolName, node =>
    {
        node.AddEffectFigure("ice-trap", SortingLayer.Ground);
        node.AddSound("freeze");
        // The inner Add returns the collider it has put on the node, so the trap script holds the
        // very collider that is in use.
        node.Add(new Hero3Skill2IceTrap { collider = node.Add(EnemyTrigger(TrapRadius)) });
    });

    private static readonly Template SunStrike = new(Hero3Skill3SunStrike.PoolName, node =>
    {
        node.AddEffectFigure("sun-strike");
        node.AddSound("fire");
        node.Add(new Hero3Skill3SunStrike { damageToAOERange = node.Add(new DamageToAOERange()) });
    });

    public override BulletKind Bullet => new("magic-violet", Flights.Swerve(4)) { Hit = BattleEffects.MagicHit };

    public override string ShotSound => "magic-bolt";

    public override Vector2 MarkerOffset => new(0.0185f, 0);

    public override void AddSkills(HeroModel hero)
    {
        hero.AddSkill(new Hero3Skill0 { meteor = Meteor });
        hero.AddSkill(node =>
        {
            var orb = node.AddChild("Orb").Hidden();
            orb.AddEffectFigure("magic-orb", SortingLayer.Units);
            orb.AddSound("buff");
            return new Hero3Skill1 { magicOrb = node.Add(new Hero3Skill1MagicOrb { orb = orb }) };
        });
        hero.AddSkill(new Hero3Skill2 { iceTrap = IceTrap });
        hero.AddSkill(new Hero3Skill3 { sunStrike = SunStrike });
    }

    /// <summary>
    /// Makes a new collider on each call, so objects never share one. It listens to the enemy layer
    /// alone.
    /// </summary>
    private static CircleCollider EnemyTrigger(float radius) => new() { Radius = radius, ListensTo = LayerMask.Of(BattleLayer.Enemy) };
}
