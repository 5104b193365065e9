namespace Lanternhold.Middle;

/// <summary>Which gameplay tips the player has been shown.</summary>
public sealed class UnlockedGameplayTips : CustomMonoBehaviour
{
    public const int NumberOfTips = 7;

    private const string KeyFormat = "TipUnlocked_{0}";

    private static readonly AppSlot<UnlockedGameplayTips> instance = new();

    private FirstSightRecord tips = null!;

    public static UnlockedGameplayTips Instance => instance.Value;

    /// <summary>True only once for each tip: asking marks it as shown.</summary>
    public bool IsTipFirstTime(int tipId) => tips.See(tipId);

    public void UnlockTip(int tipId) => tips.See(tipId);

    public bool TipAppeared(int tipId) => tips.HasSeen(tipId);

    public List<bool> GetListTipsUnlockStatus() => tips.ToList();

    protected override void OnCreated()
    {
        instance.Value = this;
        tips = new FirstSightRecord(KeyFormat, NumberOfTips);
    }
}
