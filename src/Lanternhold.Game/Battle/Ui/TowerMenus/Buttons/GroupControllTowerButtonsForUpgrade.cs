namespace Lanternhold.Gameplay;

/// <summary>The buttons of a tower's menu.</summary>
public sealed class GroupControllTowerButtonsForUpgrade : TowerButtonGroup<ControllTowerButtonController>;
