namespace Lanternhold;

/// <summary>The player's gems, stones, keys and VIP points. No amount is refused: callers check before they spend.</summary>
public sealed class ReadWriteDataPlayerCurrency() : SaveStore<ReadWriteDataPlayerCurrency, PlayerCurrencyData>("/playerCurrencyInfor.dat")
{
    private const string GiftCodesPath = "Sheets/giftcodes";

    public event Action? OnGemChangeEvent;

    public event Action? OnStoneChangeEvent;

    public event Action? OnKeyChangeEvent;

    public event Action? OnVipPointsChangeEvent;

    /// <summary>The built-in gift codes, separated by a comma and a blank.</summary>
    public string giftcodes => field ??= Resources.Text(GiftCodesPath)?.TrimEnd() ?? "";

    public int GetCurrentGem() => Record.totalGem;

    public int GetCurrentStone() => Record.totalStone;

    public int GetCurrentKey() => Record.totalKey;

    public int GetCurrentVipPoints() => Record.totalVipPoints;

    /// <summary>All stars earned, whether or not they are spent on upgrades.</summary>
    public int GetCurrentStar() =>
        TestConfig.IsOn(TestConfig.StarsSwitch) ? TestConfig.Instance.starsNumber : ReadWriteDataMap.Instance.GetTotalStarEarned();

    public void ChangeGem(int gemAmount, bool isDispatchEventChange)
    {
        if (gemAmount < 0)
        {
            var spent = new EventTriggerData(EventTriggerType.UseGem, -gemAmount, forceSaveProgress: true);
            GameEventCenter.Instance.Trigger(GameEventType.EventUseGem, spent);
        }

        Change(ref Record.totalGem, gemAmount, isDispatchEventChange);
    }

    public void ChangeStone(int amount, bool isDispatchEventChange) => Change(ref Record.totalStone, amount, isDispatchEventChange);

    public void ChangeKey(int amount, bool isDispatchEventChange) => Change(ref Record.totalKey, amount, isDispatchEventChange);

    public void ChangeVipPoints(int amount, bool isDispatchEventChange) => Change(ref Record.totalVipPoints, amount, isDispatchEventChange);

    /// <summary>Refreshes every currency display, whichever amount changed.</summary>
    public void DispatchGemChangeEvent(bool isDispatchEventChange)
    {
        if (isDispatchEventChange)
        {
            OnGemChangeEvent?.Invoke();
            OnStoneChangeEvent?.Invoke();
            OnKeyChangeEvent?.Invoke();
            OnVipPointsChangeEvent?.Invoke();
        }
    }

    public bool IsVipMember() => GetNumberVip() > 0;

    public int GetNumberVip() => VipTier.LevelAt(Record.totalVipPoints);

    public int GetVipLevelNext() => GetNumberVip() + 1;

    /// <summary>The points at which the next level begins; 0 at the top.</summary>
    public int GetVipPointsNext() => GetVipPointsByLevel(GetVipLevelNext());

    /// <summary>The points at which the player's level began.</summary>
    public int GetVipPointsToUpdate() => GetVipPointsByLevel(GetNumberVip());

    public int GetVipPointsByLevel(int currLevel) => currLevel is >= 1 and <= VipTier.Top ? VipTier.All[currLevel].Points : 0;

    public int GetVipGemToUpdateHero(int level = 0) => Tier(level).HeroDiscount;

    public int GetVipFreeTournament(int level = 0) => Tier(level).FreeTournaments;

    public int GetVipGemTaxaDropMaps(int level = 0) => Tier(level).GemDrop;

    public int GetVipGemDailyTrial(int level = 0) => Tier(level).TrialBonus;

    public int GetVipGemMineBonus(int level = 0) => Tier(level).MineBonus;

    public int GetVipReduceSpawnCooldown(int level = 0) => Tier(level).RespawnSeconds;

    public int GetVipGemReducePowerUps(int level = 0) => Tier(level).ItemDiscount;

    public int GetVipGemToOpenRunes(int level = 0) => level > VipTier.Top ? 0 : Tier(level).RuneDiscount;

    public void RestoreDataFromCloud(UserData_UserProfile restoredData)
    {
        Record.totalGem = restoredData.totalGem;
        Record.totalStone = restoredData.totalStone;
        Record.totalKey = restoredData.totalKey;
        Record.totalVipPoints = restoredData.totalVipPoints;
        SaveRestored();
        DispatchGemChangeEvent(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (TestConfig.IsOn(TestConfig.GemsSwitch))
        {
            ChangeGem(TestConfig.Instance.gemNumber, true);
        }
    }

    protected override PlayerCurrencyData NewRecord() => new();

    // Every spender checks the amount first, so none falls below zero.
    protected override bool Mend(PlayerCurrencyData record, Mends mends)
    {
        mends.Amount(ref record.totalGem);
        mends.Amount(ref record.totalStone);
        mends.Amount(ref record.totalKey);
        mends.Amount(ref record.totalVipPoints);
        return true;
    }

    /// <summary>The VIP level asked for, or the player's own when that is not one of the seven.</summary>
    private VipTier Tier(int level) => VipTier.All[level is >= 1 and <= VipTier.Top ? level : GetNumberVip()];

    private void Change(ref int total, int amount, bool isDispatchEventChange)
    {
        total = Added(total, amount);
        SaveAll();
        DispatchGemChangeEvent(isDispatchEventChange);
    }
}
