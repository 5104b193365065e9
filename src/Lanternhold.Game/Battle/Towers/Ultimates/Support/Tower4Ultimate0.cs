namespace Lanternhold.Gameplay;

/// <summary>The first skill slot of a support tower. What it describes is always at work, so unlocking it changes nothing.</summary>
public sealed class Tower4Ultimate0(int ultimateBranch) : TowerUltimateCommon(TowerId.Support, ultimateBranch, skillID: 0);
