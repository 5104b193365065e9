namespace Lanternhold.Content;

/// <summary>A storm smith whose hammer rings with thunder.</summary>
internal sealed class Skyhammer() : HeroKind(HeroId.Skyhammer, meleeSound: "sword-heavy")
{
    public override Vector2 MarkerOffset => new(0.007f, -0.085f);

    public override float MarkerScale => 1.1336f;
}
