namespace Lanternhold.Gameplay;

/// <summary>Freezes every enemy on the field, and frosts the screen over.</summary>
public sealed class ItemFreezingController : ItemEffectController
{
    private const int SlowPercent = 100;

    private static FrostEffect Frost => SpawnFX.Instance.GetFrostEffectOnCamera();

    public override void CastSkill() => FreezeAllEnemy();

    /// <summary>Each enemy without ice of its own wears a copy of the common freeze effect.</summary>
    public override void ReadyFor(int enemies) => Pools.Reserve(SpawnFX.EFFECT_ITEM_FREEZE, enemies);

    private void FreezeAllEnemy()
    {
        ReportToQuests();
        Frost.Init(2f * activationTime);
        Frost.DoEffectIn(FrostEffect.FullAmount);
        foreach (var enemy in GameData.Instance.ListActiveEnemy)
        {
            enemy.ProcessEffect(BuffKey.Slow, SlowPercent, activationTime, DamageFXType.Freezing);
        }

        CancelCalls(Thaw);
        CallAfter(activationTime, Thaw);
    }

    private void Thaw() => Frost.DoEffectOut(activationTime, 0f);
}
