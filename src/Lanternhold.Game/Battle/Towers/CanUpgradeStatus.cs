namespace Lanternhold.Gameplay;

/// <summary>Whether a tower's next level can be bought.</summary>
public enum CanUpgradeStatus
{
    CanUpgrade,

    /// <summary>The player lacks the gold.</summary>
    CannotUpgrade,

    /// <summary>There is no such level.</summary>
    MaxUpgrade,
}
