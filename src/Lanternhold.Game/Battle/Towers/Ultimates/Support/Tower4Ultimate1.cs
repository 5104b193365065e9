namespace Lanternhold.Gameplay;

/// <summary>The second skill slot of a support tower: see <see cref="Tower4Ultimate0"/>.</summary>
public sealed class Tower4Ultimate1(int ultimateBranch) : TowerUltimateCommon(TowerId.Support, ultimateBranch, skillID: 1);
