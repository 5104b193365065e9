/*
 * Rids the enemy of slows and burns, at most once per cooldown. OnUpdate runs the cooldown down
 * only while the enemy is fighting. Once it is at zero, a buff change that leaves a slow or burn
 * held schedules ClearBuffs, which starts the cooldown again.
 */
namespace Lanternhold.Gameplay;

/// <summary>Shakes off slows and burns a moment after they take hold.</summary>
public sealed class LogicEnemySkillClearBuff : EnemyController
{
    private static readonly string[] IgnoreBuffKeys = [BuffKey.Slow, BuffKey.Burning];

    private float coolDownTimeTracking;

    public OrderedEventDispatcher onCleared { get; } = [];

    public required float coolDownTimeMillisecond { get; init; }

    /// <summary>In milliseconds.</summary>
    public required float delayTimeToClearBuffs { get; init; }

    public bool activeAtStart { get; init; }

    public override void Initialize() => EnemyModel.BuffsHolder.OnBuffValueChanged += OnBuffValueChanged;

    public override void OnAppear() => coolDownTimeTracking = activeAtStart ? 0 : coolDownTimeMillisecond / 1000;

    public override void OnReturnPool() => CancelCalls();

    protected override void OnUpdate()
    {
        if (IsEnemyFighting())
        {
            // MoveTowards stops at exactly 0, which the equality test in OnBuffValueChanged relies
            // on.
            coolDownTimeTracking = Maths.MoveTowards(coolDownTimeTracking, 0, Time.Delta);
        }
    }

    private void OnBuffValueChanged(string buffKey, bool added)
    {
        if (coolDownTimeTracking == 0 && IsEnemyAlive() && EnemyModel.BuffsHolder.GetBuffsValue(IgnoreBuffKeys) > 0)
        {
            // Each further change restarts the wait: with a delay of 500 ms and changes at 0 and
            // 300 ms, the clearing comes at 800 ms.
            CancelCalls();
            CallAfter(delayTimeToClearBuffs / 1000, ClearBuffs);
        }
    }

    private void ClearBuffs()
    {
        // First, or losing one buff while the other is still held would start the next wait.
        coolDownTimeTracking = coolDownTimeMillisecond / 1000;
        EnemyModel.BuffsHolder.RemoveBuffs(IgnoreBuffKeys);
        EnemyModel.EffectController.RemoveAllFXs();
        EnemyModel.EffectController.SetNormalColor();
        Log.Info("clear all buffs");
        onCleared.Dispatch();
    }
}
