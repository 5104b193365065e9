using System.Globalization;

namespace Lanternhold.Rewards;

/// <summary>
/// Sells a deeper mine for 25 minutes of network time: level 5 below it, level 10 from it. While the window runs the world map
/// shows a button for it.
/// </summary>
public sealed class UpgradeLevelMine : SingletonMonoBehaviour<UpgradeLevelMine>
{
    public const string StartKey = "startDateUpMine";
    public const string EndKey = "endDateUpMine";

    private const int FirstMilestone = 5;
    private const int LastMilestone = 10;
    private const float FirstCheck = 0.01f;
    private const float CheckEvery = 2f;

    private static readonly TimeSpan Window = TimeSpan.FromMinutes(25);

    public required Node PanelUpgrade { get; init; }

    /// <summary>The world map's button for the offer.</summary>
    public required Node offerButton { get; init; }

    public required Label txtCurrentLevel { get; init; }

    public required Label txtNextLevel { get; init; }

    public required Label txtProdInicio { get; init; }

    public required Label txtProdFim { get; init; }

    public required Label txtArmazInicio { get; init; }

    public required Label txtArmazFim { get; init; }

    public required Label txtTimecountdown { get; init; }

    public required Label txtTimecountdown2 { get; init; }

    public required Label txtPrice { get; init; }

    public required Label vipPointsText { get; init; }

    public int level { get; private set; } = 1;

    public int levelNext { get; private set; } = FirstMilestone;

    public string bundleID { get; private set; } = MarketingConfig.productIDSpecialPack[12];

    public TimeSpan currentTimeCount { get; private set; }

    private static ServerTime Clock => ServerTime.Instance;

    /// <summary>The window has begun and not ended.</summary>
    public static bool IsWindowOpen => MineState.ReadMoment(StartKey) is not null && MineState.ReadMoment(EndKey) is null;

    /// <summary>
    /// Shows the offer afresh, its product and price too, and starts the window if it had not begun. It comes in front of the
    /// popups made since the map was built, so that it and its shade cover the one that raised it.
    /// </summary>
    public void OpenPanelUpdate()
    {
        PanelUpgrade.MoveToFront();
        PanelUpgrade.SetActive(true);
        Refresh();
        Clock.dateReceived = false;
        Clock.GetServerTime();
    }

    public void ClosePanelUpdate() => PanelUpgrade.SetActive(false);

    public void ProcessBuyItem()
    {
        if (StaticMethod.IsInternetConnectionAvailable())
        {
            PlatformSpecificServicesProvider.Services.InApPurchase.PurchaseOfferBundle(bundleID);
        }
        else
        {
            RewardNotices.Show(NoticeId.NoInternet);
        }
    }

    /// <summary>Ends the offer: by time, by a purchase, or because the mine is already at the top.</summary>
    public void Hide()
    {
        if (IsDestroyed)
        {
            return;
        }

        offerButton.SetActive(false);
        currentTimeCount = TimeSpan.Zero;
        txtTimecountdown.Text = txtTimecountdown2.Text = "00:00:00";
        PanelUpgrade.SetActive(false);
        MineState.WriteMoment(EndKey, Clock.serverTime);
    }

    protected override void OnStarted()
    {
        Clock.OnDateReceived += SetCountdownTime;
        if (!MineState.IsUnlocked)
        {
            offerButton.SetActive(false);
            PanelUpgrade.SetActive(false);
        }

        CustomInvokeRepeating(DataInvalida, FirstCheck, CheckEvery);

        // A window left running by an earlier visit is measured again, and ends if its time ran out meanwhile.
        if (IsWindowOpen)
        {
            Clock.GetServerTime();
        }
    }

    protected override void OnDestroyed()
    {
        Clock.OnDateReceived -= SetCountdownTime;
        base.OnDestroyed();
    }

    protected override void OnUpdate()
    {
        if (currentTimeCount <= TimeSpan.Zero)
        {
            return;
        }

        int before = (int)currentTimeCount.TotalSeconds;
        currentTimeCount -= TimeSpan.FromSeconds(Time.Delta);
        if (currentTimeCount <= TimeSpan.Zero)
        {
            Log.Info("out of time!");
            Hide();
            Prefs.SetString(StartKey, "");
        }
        else if (before != (int)currentTimeCount.TotalSeconds)
        {
            txtTimecountdown.Text = txtTimecountdown2.Text = Countdown(currentTimeCount);
        }
    }

    private static string Countdown(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds);

    private void Refresh()
    {
        level = MineState.Level;
        levelNext = level < FirstMilestone ? FirstMilestone : level < LastMilestone ? LastMilestone : levelNext;
        string levelText = GameTools.GetLocalization("LEVEL");
        txtCurrentLevel.Text = $"{levelText} {level}";
        txtNextLevel.Text = $"{levelText} {levelNext}";
        txtProdInicio.Text = Units.PerHour(level);
        txtProdFim.Text = Units.PerHour(levelNext);
        txtArmazInicio.Text = MineState.Storage.ToString(CultureInfo.InvariantCulture);
        txtArmazFim.Text = (levelNext * MineState.StoragePerLevel).ToString(CultureInfo.InvariantCulture);
        bundleID = MarketingConfig.productIDSpecialPack[level < FirstMilestone ? 12 : 13];
        txtPrice.Text = Prices.Text(bundleID);
        vipPointsText.Text = $"{StoreBundleData.GetDataSaleBundle(bundleID)?.vipPoints}";
        if (level >= LastMilestone)
        {
            Hide();
        }
    }

    private void SetCountdownTime()
    {
        var now = Clock.serverTime;
        if (MineState.ReadMoment(EndKey) is not null)
        {
            Hide();
            return;
        }

        if (MineState.ReadMoment(StartKey) is not { } start)
        {
            MineState.WriteMoment(StartKey, now);
            start = now;
        }

        var left = Window - (now - start);
        if (left <= TimeSpan.Zero)
        {
            Hide();
            return;
        }

        currentTimeCount = left;
        txtTimecountdown.Text = txtTimecountdown2.Text = Countdown(left);
    }

    private void DataInvalida()
    {
        if (Clock.data_invalida && offerButton.ActiveSelf)
        {
            offerButton.SetActive(false);
            PanelUpgrade.SetActive(false);
        }
    }
}
