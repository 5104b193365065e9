namespace Lanternhold.Content;

/// <summary>A walking forge, slow and hard to break.</summary>
internal sealed class Bulwark() : HeroKind(HeroId.Bulwark, meleeSound: "club")
{
}
