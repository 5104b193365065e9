namespace Lanternhold.Content;

/// <summary>A woodcarver whose carvings fight beside him.</summary>
internal sealed class Totemist() : HeroKind(HeroId.Totemist, meleeSound: "club")
{
}
