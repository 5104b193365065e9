namespace Lanternhold.Content;

/// <summary>A ranger who calls the lightning down.</summary>
internal sealed class Stormbow() : HeroKind(HeroId.Stormbow, meleeSound: "swing")
{
    public override BulletKind Bullet => new("arrow", Flights.Arc(7)) { Hit = BattleEffects.Hit, CriticalArt = "arrow-frost" };

    public override string ShotSound => "bow";

    public override bool HasHighVoice => true;

    public override Vector2 MarkerOffset => new(-0.023f, 0.034f);
}
