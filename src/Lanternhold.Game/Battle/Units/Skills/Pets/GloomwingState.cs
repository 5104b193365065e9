namespace Lanternhold.Gameplay;

/// <summary>Where the gloomwing moth is in its round of rest, search and attack.</summary>
public enum GloomwingState
{
    cooldown,
    findTarget,
    attack,
}
