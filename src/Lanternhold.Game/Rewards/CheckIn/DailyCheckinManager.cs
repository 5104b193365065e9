namespace Lanternhold.Rewards;

/// <summary>On arrival at the world map: pays what subscriptions owe, makes the day's special offer and announces the new hero.</summary>
public sealed class DailyCheckinManager : LastingSingleton<DailyCheckinManager>
{
    public const string LastOfferDayKey = "LastDayShowSpecialOffer";

    /// <summary>The day on which the permanent no-ads bundle was last paid.</summary>
    public const string NoAdsForeverPaidKey = "checksubTimeForever";

    private const int FirstMapWithPopups = 3;

    /// <summary>True until the run's first special offer has been decided.</summary>
    public bool firstTimeOfSession { get; set; } = true;

    private static PriorityPopupManager Queue => PriorityPopupManager.Instance;

    /// <summary>Stays silent while the world map's lesson is to show.</summary>
    public void WorldMapCheckIn(Tutorial.WorldMapTutorial tutorial)
    {
        if (tutorial.IsShowingTutorial())
        {
            return;
        }

        CheckDailyBooster();
        CheckDailyNoADS7();
        CheckDailyNoADS30();
        if (ReadWriteDataMap.Instance.GetMapIDUnlocked() >= FirstMapWithPopups)
        {
            CheckDailyReward();
            ShowSpecialOfferPopup();
            Store.PanelNewHero.AnnounceOnce();
        }
    }

    public void CheckDailyBooster()
    {
        const SubscriptionTypeEnum Booster = SubscriptionTypeEnum.dailyBooster;
        int days = SubscriptionDues.Collect(Booster);
        if (days == 0 || StoreBundleData.GetDataSaleBundle(ProductId.DailyBooster) is not { } row)
        {
            return;
        }

        var parcel = new Parcel().Items(row.itemids, row.DailyShares().Select(share => share * days));
        int day = row.subcribedur - SubscriptionText.TimeLeft(Booster).Days;
        string dayCaption = GameTools.DayNumber(day);
        QueueRewards(parcel, GameTools.GetLocalization("dailyBooster"), $"{dayCaption} ({SubscriptionText.DaysLeft(Booster)})");
    }

    public void CheckDailyNoADS7() => PayNoAdsIfDue(SubscriptionTypeEnum.noAds7, ProductId.NoAds7);

    public void CheckDailyNoADS30() => PayNoAdsIfDue(SubscriptionTypeEnum.noAds30, ProductId.NoAds30);

    /// <summary>Once a calendar day; a clock set back to an earlier day pays nothing.</summary>
    public void CheckDailyNoADSForever()
    {
        var today = GameTools.GetMoment0(GameTools.GetNow()).Date;
        if (today <= GameTools.ReadTimeStamp(NoAdsForeverPaidKey).Date)
        {
            return;
        }

        GameTools.WriteTimeStamp(NoAdsForeverPaidKey, today);
        PayNoAds(ProductId.NoAdsForever);
    }

    /// <summary>Queues the calendar while today's reward waits; the owner of permanent no-ads has the day's bundle with it.</summary>
    public void CheckDailyReward()
    {
        var calendar = ReadWriteDataDailyReward.Instance;
        int day = calendar.GetCurrentDay();
        if (IsNetworkTimeMissing || day >= ReadWriteDataDailyReward.maxDay || calendar.IsReceivedReward(day))
        {
            return;
        }

        Queue.CreatePopup(Queue.dailyRewardPopupPrefab, PopupPriorityEnum.Normal);
        if (ReadWriteData.Instance.GetNoAds())
        {
            CheckDailyNoADSForever();
        }
    }

    /// <summary>One bundle, however many days were missed.</summary>
    private static void PayNoAdsIfDue(SubscriptionTypeEnum type, string productID)
    {
        if (SubscriptionDues.Collect(type) > 0)
        {
            PayNoAds(productID);
        }
    }

    private static void PayNoAds(string productID)
    {
        if (StoreBundleData.GetDataSaleBundle(productID) is { } row)
        {
            QueueRewards(new Parcel().Items(row.itemids, row.itemquatities).Gems(row.gembonus));
            LifetimeCanvas.Instance.OfferPopupController.NoAdsController.ChangeStatus();
        }
    }

    private static void QueueRewards(Parcel parcel, string? title = null, string? subtitle = null) =>
        Queue.CreatePopup<RewardPriorityPopupController>(Queue.rewardPopupPrefab, PopupPriorityEnum.Normal)
            .SetRewardData(parcel.Entries, title, subtitle);

    /// <summary>None also when the player has one of the pack's heroes, which takes its tile away and would leave the popup empty.</summary>
    private static Template? CurrentSpecialPackPopup()
    {
        Template[] popups = [Queue.offerStarterPopup, Queue.offerTrioPopup, Queue.offerLandskyPopup, Queue.offerTwoGodPopup];
        int index = ReadWriteDataSaleBundle.Instance.GetCurrentAvailableSpeciakPackIndex();
        if (popups.ElementAtOrDefault(index) is not { } popup)
        {
            return null;
        }

        var row = StoreBundleData.GetDataSaleBundle(MarketingConfig.productIDSpecialPack[index])!;
        return ReadWriteDataHero.Instance.IsHeroOwned(row.heroid) ? null : popup;
    }

    /// <summary>Online, the time must have come from the network: the device's own clock may have been moved.</summary>
    private static bool IsNetworkTimeMissing => ServerTime.Instance.data_invalida && StaticMethod.IsInternetConnectionAvailable();

    public void ShowSpecialOfferPopup()
    {
        if (IsNetworkTimeMissing)
        {
            return;
        }

        int today = (StaticMethod.IsInternetConnectionAvailable() ? ServerTime.Instance.serverTime : GameTools.GetNow()).DayOfYear;
        if (today == Prefs.GetInt(LastOfferDayKey) && !firstTimeOfSession)
        {
            return;
        }

        Prefs.SetInt(LastOfferDayKey, GameTools.GetNow().DayOfYear);
        bool offersBooster = firstTimeOfSession && !GameTools.IsSubscriptionActive(SubscriptionTypeEnum.dailyBooster);
        if ((CurrentSpecialPackPopup() ?? (offersBooster ? Queue.dailyBoosterPopup : null)) is { } popup)
        {
            Queue.CreatePopup(popup, PopupPriorityEnum.Normal);
        }

        firstTimeOfSession = false;
    }
}
