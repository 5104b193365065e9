namespace Lanternhold.Gameplay;

/// <summary>Notes a kind of enemy that the player meets for the first time.</summary>
public sealed class EnemyFirstTimeAppear : EnemyController
{
    public override void OnAppear() => UnlockedEnemies.Instance.IsEnemyFirstTime(EnemyModel.Id);
}
