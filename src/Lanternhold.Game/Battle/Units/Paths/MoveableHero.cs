namespace Lanternhold.Gameplay;

/// <summary>Says which hero a move marker was put down for.</summary>
public sealed class MoveableHero : Component
{
    public const string Tag = "Mov";

    public int heroID { get; set; } = HeroesManager.NoHero;

    /// <summary>Whether the player has just sent this hero somewhere.</summary>
    public static bool IsShownFor(int heroID) => Find.AllTagged(Tag).Exists(marker => marker.Get<MoveableHero>()?.heroID == heroID);
}
