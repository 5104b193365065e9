namespace Lanternhold.Gameplay;

/// <summary>Offers the card of an enemy that the player has never met.</summary>
public sealed class NewEnemyInformationUIManager : CardButtonManager<NewEnemyInformationUIManager>
{
    public const string ButtonPath = "NewEnemy/ButtonNewEnemy";

    /// <summary>The button is made now, so that kinds which are only summoned or hatched get one too.</summary>
    public void TryActivateButton(int enemyId)
    {
        var button = CreateButton<NewEnemyInformationButton>(ButtonPath);
        button.SetAvatar(enemyId);
        Offer(button);
    }
}
