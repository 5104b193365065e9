namespace Lanternhold.Gameplay;

/// <summary>Offers the card of a kind of enemy that the player meets for the first time.</summary>
public sealed class EnemyFirstTimeAppear : EnemyController
{
    public override void OnAppear()
    {
        if (UnlockedEnemies.Instance.IsEnemyFirstTime(EnemyModel.Id))
        {
            NewEnemyInformationUIManager.Instance.TryActivateButton(EnemyModel.Id);
        }
    }
}
