namespace Lanternhold.Gameplay;

/// <summary>How a power-up is used.</summary>
public enum PowerUpItemUseType
{
    /// <summary>At once.</summary>
    TapToUse,

    /// <summary>Where the player next taps the field.</summary>
    TapNClickOutSideToUse,
}
