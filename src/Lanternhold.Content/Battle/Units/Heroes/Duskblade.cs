namespace Lanternhold.Content;

/// <summary>A masked scout with quick blades and traps.</summary>
internal sealed class Duskblade() : HeroKind(HeroId.Duskblade, meleeSound: "sword")
{
    public override bool HasHighVoice => true;

    public override Vector2 MarkerOffset => new(0.007f, -0.121f);
}
