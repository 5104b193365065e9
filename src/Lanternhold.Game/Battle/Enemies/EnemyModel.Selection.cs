/*
 * Ties a selected enemy's marker and event subscription together: OnSelected makes both,
 * UnsubscribeSelectEnemyEvent ends both. The latter also runs on death and on the return to the
 * pool, so that neither outlasts the run.
 */
namespace Lanternhold.Gameplay;

// The marker under an enemy that the player has tapped.
public sealed partial class EnemyModel
{
    private const int NoSubscriber = -1;

    private int subscriberId = NoSubscriber;
    private Node? selectIndicator;

    public void OnSelected()
    {
        // Selecting the same enemy again would otherwise leave the first marker and subscription
        // behind.
        UnsubscribeSelectEnemyEvent();
        subscriberId = GameTools.GetUniqueId();
        GameEventCenter.Instance.Subscribe(
            GameEventType.OnSelectEnemy, new SelectCharacterSubscriberData(subscriberId, OnSelectEnemyTrigged));
        selectIndicator = Pools.Take(GeneralVariable.SELECT_ENEMY_INDICATOR_NAME, position: Node.Position)!;
        selectIndicator.Require<FollowerManager>().Init(Node, Vector3.Zero);
        UIRootController.Instance.enemyInformationPopup.enemy = this;
    }

    public void OnSelectEnemyTrigged(int enemyId)
    {
        if (enemyId != enemy.id)
        {
            UnsubscribeSelectEnemyEvent();
        }
    }

    public void UnsubscribeSelectEnemyEvent()
    {
        // Each half is cleared as it is undone, so a repeated call, as when ReturnPool follows
        // Dead, does nothing.
        if (selectIndicator != null)
        {
            Pools.GiveBack(selectIndicator);
            selectIndicator = null;
        }

        if (subscriberId != NoSubscriber)
        {
            GameEventCenter.Instance.Unsubscribe(subscriberId, GameEventType.OnSelectEnemy);
            subscriberId = NoSubscriber;
        }
    }
}
