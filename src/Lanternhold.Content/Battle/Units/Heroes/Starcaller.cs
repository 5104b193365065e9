namespace Lanternhold.Content;

/// <summary>An old astronomer with a meteor at his call.</summary>
internal sealed class Starcaller() : HeroKind(HeroId.Starcaller, meleeSound: "staff")
{
    public override BulletKind Bullet => new("magic-violet", Flights.Swerve(4)) { Hit = BattleEffects.MagicHit };

    public override string ShotSound => "magic-bolt";

    public override Vector2 MarkerOffset => new(0.0185f, 0);
}
