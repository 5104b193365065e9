using Lanternhold.Gameplay;

namespace Lanternhold.DailyTrial;

/// <summary>The end of a trial battle: the waves passed, the tiers they reach, and the way back to the world map.</summary>
public sealed class DailyTrialResultPopupController : GameplayPopupController
{
    private const float CountSeconds = 2f;
    private const int LastDay = ReadWriteDataDailyTrial.maxDay;

    public required Label wavePassedAmount { get; init; }

    public required RewardGroupController rewardGroupController { get; init; }

    /// <summary>The popup's body, which steps aside for the hero offer.</summary>
    public required Node content { get; init; }

    public void Init(BattleStatus battleStatus)
    {
        OpenWithScaleAnimation();
        if (battleStatus is BattleStatus.Victory or BattleStatus.Defeat)
        {
            rewardGroupController.Init(battleStatus);
            UpdateWavePassedAmount(battleStatus);
        }
    }

    public void UpdateWavePassedAmount(BattleStatus battleStatus)
    {
        int waves = RewardGroupController.WavesPassed(battleStatus);
        wavePassedAmount.Text = "0";
        Tween.Progress(this, CountSeconds, share => wavePassedAmount.Text = ((int)(share * waves)).ToString()).WithEase(Ease.Linear);
    }

    /// <summary>Offers the day's hero to a player without any of the day's heroes, when there is an offer for that hero.</summary>
    public void TryToContinue()
    {
        int day = ReadWriteDataDailyTrial.Instance.GetCurrentDayIndex();
        var heroes = DailyTrialParameter.Instance.getListInputHeroesID(day);
        if (day == 0 || day == LastDay || heroes.Count == 0 || ReadWriteDataHero.Instance.IsHeroOwned(heroes)
            || heroes[0] is HeroId.Ironwing or HeroId.Firebird || !HasOffer(heroes[0]))
        {
            Continue();
            return;
        }

        LifetimeCanvas.Instance.OfferPopupController.InitSingleHeroOffer(heroes[0], OfferType.OneTime, first_purchase: false);
        content.SetActive(false);
    }

    public void Continue() => BattleExit.BehindDoors(this, BattleExit.LoadWorldMap);

    // Some heroes are sold only in the store, and an offer without a product would leave the player stranded.
    private static bool HasOffer(int heroID) =>
        MarketingConfig.productIDHeroPackOffer.ElementAtOrDefault(heroID) is { } product && product != MarketingConfig.NoProduct;
}
