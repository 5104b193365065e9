namespace Lanternhold.Content;

/// <summary>A mechanical dragon that breathes fire at close range.</summary>
internal sealed class Ironwing() : HeroKind(HeroId.Ironwing, meleeSound: "bite")
{
    /// <summary>The fireball of a dragon's volley, which its hatchling spits too.</summary>
    public const string Fireball = "DragonFireball";
    public const string SteelRain = "SteelRain";

    // Where the beam leaves the dragon's jaw, as a share of its height, and its own height at full strength.
    private const float BeamHeightShare = 0.55f;

    public override BulletKind Bullet => new("dragon-flame", Flights.Swerve(4)) { Hit = BattleEffects.Hit };

    public override string ShotSound => "fire";

    public override void Register(Catalog catalog)
    {
        catalog.AddEffect(Fireball, node =>
        {
            node.AddEffectFigure("dragon-fireball", SortingLayer.Air);
            node.AddSound("fire");
        });
        catalog.AddEffect(SteelRain, node =>
        {
            node.AddEffectFigure("steel-rain", SortingLayer.Units);
            node.AddBang("slam");
        });
    }

    public override void AddSkills(HeroModel hero)
    {
        var muzzle = hero.Node.Child("Muzzle")!;
        hero.AddSkill(new Hero10Skill0 { projectile = Fireball, explosion = SpawnFX.FIREBALL, barrelPos = muzzle, disToAttackPos = 1.1f });
        hero.AddSkill(new Hero10Skill1 { steelEffect = SteelRain });
        hero.AddSkill(new Hero10Skill2());
        hero.AddSkill(node => new Hero10Skill3 { lazeObj = Beam(hero) });
    }

    /// <summary>Hangs from the jaw and reaches forward to where the dragon's target stands.</summary>
    private static Node Beam(HeroModel hero)
    {
        var height = hero.spriteRenderer.Figure!.Height;
        var beam = hero.Node.AddChild("Beam").Hidden();
        beam.LocalPosition = new Vector3(0.2f, height * BeamHeightShare, 0);
        beam.AddEffectFigure("iron-beam", SortingLayer.Effects);
        return beam;
    }
}
