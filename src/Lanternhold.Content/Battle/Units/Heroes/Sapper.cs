namespace Lanternhold.Content;

/// <summary>A tinkerer with a gun and a rack of missiles.</summary>
internal sealed class Sapper() : HeroKind(HeroId.Sapper, meleeSound: "club")
{
    public override BulletKind Bullet => new("slug", Flights.Arc(9)) { Hit = BattleEffects.Hit };

    public override string ShotSound => "crossbow";
}
