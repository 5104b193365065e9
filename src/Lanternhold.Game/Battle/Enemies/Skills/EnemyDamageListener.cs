namespace Lanternhold.Gameplay;

/// <summary>The base of the skills that change hits on their enemy, for the length of each run.</summary>
public abstract class EnemyDamageListener : EnemyController
{
    private int subscribeId;

    public override void Initialize() => subscribeId = GameTools.GetUniqueId();

    public override void OnReturnPool() => GameEventCenter.Instance.Unsubscribe(subscribeId);

    /// <summary>Call it at the start of a run.</summary>
    protected void ListenTo(GameEventType damageEvent, DamageInfoMethod onHit)
    {
        GameEventCenter.Instance.Subscribe(damageEvent, new DamageInfoSubscriberData(subscribeId, OnAnyHit));

        void OnAnyHit(CommonAttackDamage hit)
        {
            if (hit.targetInstanceId == EnemyModel.InstanceId)
            {
                onHit(hit);
            }
        }
    }
}
