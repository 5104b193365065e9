namespace Lanternhold.Content;

/// <summary>A wandering monk who fights among his own reflections.</summary>
internal sealed class Staffmaster() : HeroKind(HeroId.Staffmaster, meleeSound: "staff")
{
    public override Vector2 MarkerOffset => new(-0.016f, -0.04f);
}
