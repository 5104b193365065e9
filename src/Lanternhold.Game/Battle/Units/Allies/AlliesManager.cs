namespace Lanternhold.Gameplay;

/// <summary>Carries the player's choice of a rally point to the barracks.</summary>
public sealed class AlliesManager : SingletonMonoBehaviour<AlliesManager>
{
    public event Action<TowerModel, Vector2>? onAlliesMoveToAssignedPosition;

    public void MoveAlliesToAssignedPosition(TowerModel towerModel, Vector2 position) =>
        onAlliesMoveToAssignedPosition?.Invoke(towerModel, position);

    public void UnChooseTower(TowerModel? towerModel) => towerModel?.UnChooseTower();
}
