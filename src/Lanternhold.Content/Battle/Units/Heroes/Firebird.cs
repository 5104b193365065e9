namespace Lanternhold.Content;

/// <summary>A bird of flame that raises embers from the fallen.</summary>
internal sealed class Firebird() : HeroKind(HeroId.Firebird, meleeSound: "bite")
{
    public override BulletKind Bullet => new("dragon-flame", Flights.Swerve(5)) { Hit = BattleEffects.Hit, Trail = Ink.Gold };

    public override string ShotSound => "magic-bolt";

    public override bool HasHighVoice => true;
}
