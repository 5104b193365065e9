namespace Lanternhold.Content;

/// <summary>A mechanical dragon that breathes fire at close range.</summary>
internal sealed class Ironwing() : HeroKind(HeroId.Ironwing, meleeSound: "bite")
{
    public override BulletKind Bullet => new("dragon-flame", Flights.Swerve(4)) { Hit = BattleEffects.Hit };

    public override string ShotSound => "fire";
}
