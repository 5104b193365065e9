namespace Lanternhold.Gameplay;

/// <summary>Counts the power-ups used in a tournament battle against the season's limit.</summary>
public sealed class PowerupItemData
{
    public int TotalPowerupItemUsed { get; private set; }

    public void InitValue() => TotalPowerupItemUsed = 0;

    public void IncreaseUseAmount() => TotalPowerupItemUsed++;

    public bool IsReachedLimitUse() => TotalPowerupItemUsed >= MapRuleParameter.Instance.GetPowerupItemLimit();
}
