namespace Lanternhold.Gameplay;

/// <summary>Opens a chest in the middle of the field, whose gold is the player's once its coins have flown.</summary>
public sealed class ItemIncreaseGoldController : ItemEffectController
{
    /// <summary>Seconds for which the chest stands.</summary>
    public required float delaytimeFX { get; init; }

    public override void CastSkill()
    {
        var chest = SpawnFX.Instance.GetEffect(SpawnFX.GOLD_CHEST);
        chest.Init(delaytimeFX, Vector2.Zero);
        chest.Node.Require<SpawnExtendFX>().Init();
        CallAfter(delaytimeFX, IncreaseGold);
    }

    private void IncreaseGold()
    {
        ReportToQuests();
        GameData.Instance.IncreaseMoney(Value(0));
    }
}
