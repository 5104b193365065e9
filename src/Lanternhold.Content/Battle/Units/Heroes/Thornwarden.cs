namespace Lanternhold.Content;

/// <summary>A druid who heals her friends and roots her foes.</summary>
internal sealed class Thornwarden() : HeroKind(HeroId.Thornwarden, meleeSound: "staff")
{
    public override BulletKind Bullet => new("thorn", Flights.Arc(6)) { Hit = BattleEffects.Hit };

    public override string ShotSound => "throw";

    public override bool HasHighVoice => true;

    public override Vector2 MarkerOffset => new(-0.033f, 0.012f);
}
