/*
 * Runs the mine's screen on top of the level, storage, start and end that MineState keeps in the
 * preferences. Showing the panel subscribes to the network clock; SetCountdownTime turns its time
 * into currentTimeCount, which OnUpdate then lowers each frame and Produced converts to gems. A
 * claim goes through Pay, which starts the next cycle and reads the countdown again. Gem and video
 * upgrades meet in UpdateLevel, the videos by way of CountVideo and SetWatchCountData. Hiding the
 * panel must undo the subscription and the repeating check.
 */
using System.Globalization;

namespace Lanternhold.Rewards;

/// <summary>
/// The gem mine: it digs one gem a level for each hour of a ten-hour cycle, pays on a claim (twice for a video), and is dug deeper
/// for gems or for four videos in a day. Its "now" is the network time, counted on by the frame while the panel is shown.
/// </summary>
public sealed class PanelGemMine : CustomMonoBehaviour
{
    /// <summary>
    /// Multiplied by the current level to give the price: leaving level 3 costs 3 * 510 = 1530
    /// gems.
    /// </summary>
    public const int GemsPerLevelUpgrade = 510;
    public const int VideosPerUpgrade = 4;

    private const float OfferDelay = 0.75f;
    private const float FirstCheck = 0.01f;
    private const float CheckEvery = 1.3f;

    /// <summary>
    /// Reaching one of these levels through UpdateLevel closes the popup and raises the deeper-mine
    /// offer.
    /// </summary>
    private static readonly int[] OfferLevels = [2, 6];

    /// <summary>
    /// Lets the first showing fill the countdown at once; later showings refresh it when the clock
    /// raises OnDateReceived.
    /// </summary>
    private bool isEvaluated;

    public required Label txtNivel { get; init; }

    public required Label txtQtdProducao { get; init; }

    public required Label txtTimecountdown { get; init; }

    /// <summary>The countdown with its clock, shown only while the miners dig.</summary>
    public required Node countdownLine { get; init; }

    public required Image bar { get; init; }

    public required Label txtQtdArmazAtual { get; init; }

    public required Label txtQtdArmazProximo { get; init; }

    public required Label txtQtdProducaoAtual { get; init; }

    public required Label txtQtdProducaoProximo { get; init; }

    public required Label txtGemToUpgrade { get; init; }

    public required Label txtAdCount { get; init; }

    public required Label claimCount { get; init; }

    public required Node PanelClaim { get; init; }

    public required Node btnColetar { get; init; }

    public required Node btnColetar2x { get; init; }

    public required Node btnUpgrade { get; init; }

    /// <summary>The arrow and the next level's column.</summary>
    public required Node nextColumn { get; init; }

    public required Node txtLevelMaxAlcancado { get; init; }

    public required Node PanelAtualizar { get; init; }

    public required Button btnUpgradeGemTela2 { get; init; }

    /// <summary>The gem price on the gem button.</summary>
    public required Node ObgAmountToUpgrade { get; init; }

    /// <summary>"Tomorrow" in place of the price once today's gem upgrade is used.</summary>
    public required Node timeCountDownGem { get; init; }

    public required Node btnAtualizarWithAd { get; init; }

    /// <summary>Stands in place of the claim and upgrade buttons while videos are watched towards a level.</summary>
    public required Node btnShowAdToUpgrade { get; init; }

    public required Button btnAdToUpgrade { get; init; }

    /// <summary>The caption's outline of the video upgrade, gone while that button is grey.</summary>
    public required CustomOutline outlineAdUpgrade { get; init; }

    public required Node timeCountDownToUpgrade { get; init; }

    public required Node effectUpgrade { get; init; }

    /// <summary>The popup that holds the panel.</summary>
    public PanelGemMineButton? owner { get; set; }

    /// <summary>
    /// Videos still to watch for the next level, copied from FreeResources by SetWatchCountData; at
    /// zero the video button is greyed.
    /// </summary>
    public int currentWatchAmountAd { get; private set; }

    /// <summary>
    /// Time left in the running cycle, or zero when none runs. The last frame's step can take it
    /// slightly below zero, so readers test for zero or less.
    /// </summary>
    public TimeSpan currentTimeCount { get; private set; }

    private static ServerTime Clock => ServerTime.Instance;

    private static ReadWriteDataFreeResources FreeResources => ReadWriteDataFreeResources.Instance;

    /// <summary>
    /// Set by the first counted video and cleared once the level is granted, so a half-watched
    /// upgrade is resumed when the panel is shown again.
    /// </summary>
    private static bool IsVideoUpgradeUnderWay => Prefs.GetInt(ReadWriteDataFreeResources.MineVideoUpgradeKey) > 0;

    private static bool IsGemUpgradeUsed => Prefs.GetInt(ReadWriteDataFreeResources.MineGemUpgradeKey) > 0;

    public void Coletar()
    {
        // Production counts whole hours left: at level 3 with 7:30 to go it is 3 * (10 - 1 - 7) =
        // 6 gems. During the first hour it is 0 and the claim is refused.
        if (Produced() <= 0)
        {
            RewardNotices.Show(NoticeId.MineEmpty);
            return;
        }

        Pay(Produced());
    }

    public void Coletar2xAd()
    {
        if (Produced() <= 0)
        {
            RewardNotices.Show(NoticeId.MineEmpty);
            return;
        }

        if (!IsReadyToStart())
        {
            return;
        }

        if (!ReadWriteData.Instance.AdsActive())
        {
            btnShowAdToUpgrade.SetActive(false);
            Coletar2x();
        }
        else
        {
            // The amount is worked out when Coletar2x runs after the video, not at the click.
            Lanternhold.FreeResources.VideoPlayerManager.Instance.PlayRewardVideoOrSayNone(completed => AfterVideo(completed, Coletar2x));
        }
    }

    public void OpenPanelAtualizar()
    {
        if (MineState.Level >= MineState.MaxLevel)
        {
            return;
        }

        btnAtualizarWithAd.SetActive(ReadWriteData.Instance.AdsActive());
        txtGemToUpgrade.Text = Number(GemsPerLevelUpgrade * MineState.Level);
        PanelAtualizar.SetActive(true);
    }

    public void ClosePanelAtualizar() => PanelAtualizar.SetActive(false);

    public void AtualizarWithGems()
    {
        // The price is fixed before UpdateLevel raises the level it depends on.
        int price = GemsPerLevelUpgrade * MineState.Level;
        var purse = ReadWriteDataPlayerCurrency.Instance;
        if (MineState.Level >= MineState.MaxLevel || IsGemUpgradeUsed)
        {
            return;
        }

        if (purse.GetCurrentGem() < price)
        {
            LifetimeCanvas.Instance.StorePopupController.PlayAnimationNotEnoughGem();
            RewardNotices.ShowNotEnoughGems();
            return;
        }

        purse.ChangeGem(-price, true);
        UpdateLevel();
        // The level is read after the upgrade: going from 1 to 2 leaves the daily gem upgrade
        // free, while going from 2 to 3 uses it.
        if (MineState.Level > 2)
        {
            Prefs.SetInt(ReadWriteDataFreeResources.MineGemUpgradeKey, 1);
        }
    }

    /// <summary>
    /// Switches to the video button. SetWatchCountData also calls this to restore an upgrade that
    /// is under way.
    /// </summary>
    public void AtualizarWithAdClick()
    {
        PanelAtualizar.SetActive(false);
        btnUpgrade.SetActive(false);
        btnColetar.SetActive(false);
        btnShowAdToUpgrade.SetActive(true);
    }

    public void AtualizarWithAd()
    {
        if (IsReadyToStart())
        {
            Lanternhold.FreeResources.VideoPlayerManager.Instance.PlayRewardVideoOrSayNone(completed => AfterVideo(completed, CountVideo));
        }
    }

    public void ShowDefaultButtons()
    {
        PanelAtualizar.SetActive(false);
        btnShowAdToUpgrade.SetActive(false);
        btnUpgrade.SetActive(MineState.Level < MineState.MaxLevel);
        btnColetar.SetActive(true);
    }

    protected override void OnEnabled()
    {
        Clock.dateReceived = false;
        // Subscribed before the time is requested, so an answer that comes at once is not missed.
        Clock.OnDateReceived += SetCountdownTime;
        Clock.GetServerTime();
        PanelClaim.SetActive(false);
        effectUpgrade.SetActive(false);
        // The order matters: the default buttons hide the video button, InitLevels reads that
        // state, and SetWatchCountData comes last because it may bring the video button back or
        // grant a level.
        ShowDefaultButtons();
        InitLevels();
        SetWatchCountData();

        // Showing the panel again must not add a second round of checks.
        CustomCancelInvoke(DataInvalida);
        CustomInvokeRepeating(DataInvalida, FirstCheck, CheckEvery);
        if (!isEvaluated)
        {
            isEvaluated = true;
            SetCountdownTime();
        }
    }

    protected override void OnDisabled()
    {
        // Pairs with the subscription in OnEnabled; without it each new showing would add another
        // handler.
        Clock.OnDateReceived -= SetCountdownTime;
        CustomCancelInvoke(DataInvalida);
    }

    protected override void OnUpdate()
    {
        if (currentTimeCount > TimeSpan.Zero)
        {
            var before = currentTimeCount;
            currentTimeCount -= TimeSpan.FromSeconds(Time.Delta);
            // Gems change only with the whole hours left: at level 3, passing from 8 to 7 hours
            // raises 3 to 6. Truncation gives 0 hours on both sides of the end, so the test for
            // zero is needed to show the last step, from 27 to the full 30.
            if ((int)before.TotalHours != (int)currentTimeCount.TotalHours || currentTimeCount <= TimeSpan.Zero)
            {
                ShowProduction(Produced());
                txtTimecountdown.Text = Countdown(currentTimeCount);
            }
            else if ((int)before.TotalSeconds != (int)currentTimeCount.TotalSeconds)
            {
                txtTimecountdown.Text = Countdown(currentTimeCount);
            }
        }

        // These are set each frame, so a counted video or a used gem upgrade shows without any
        // call to refresh the buttons.
        btnAdToUpgrade.Interactable = outlineAdUpgrade.Enabled = currentWatchAmountAd > 0;
        timeCountDownToUpgrade.SetActive(currentWatchAmountAd <= 0);
        btnUpgradeGemTela2.Interactable = !IsGemUpgradeUsed;
        timeCountDownGem.SetActive(IsGemUpgradeUsed);
        ObgAmountToUpgrade.SetActive(!IsGemUpgradeUsed);
    }

    /// <summary>
    /// With ads off no video is needed, so the connection is not checked.
    /// </summary>
    private static bool IsReadyToStart() => !ReadWriteData.Instance.AdsActive() || Lanternhold.FreeResources.VideoPlayerManager.IsOnlineOrSaySo();

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Countdown(TimeSpan left) => left <= TimeSpan.Zero
        ? "00:00:00"
        : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds);

    /// <summary>A video closed early pays and counts nothing.</summary>
    private void AfterVideo(bool completed, Action grant)
    {
        // The grant changes labels and preferences, so it is posted to the main thread instead of
        // running inside the video's callback.
        if (completed && !IsDestroyed)
        {
            Application.Current.MainThread.Post(grant);
        }
    }

    /// <summary>What the running cycle has dug by the panel's clock; the first, never-started mine is full.</summary>
    private int Produced() => MineState.IsStarted && !MineState.IsOver ? MineState.Produced(currentTimeCount) : MineState.Storage;

    /// <summary>
    /// Doubled before Pay adds the VIP bonus, so the bonus applies to the doubled amount.
    /// </summary>
    private void Coletar2x() => Pay(2 * Produced());

    private void Pay(int gems)
    {
        var purse = ReadWriteDataPlayerCurrency.Instance;
        int bonus = purse.IsVipMember() ? purse.GetVipGemMineBonus(0) : 0;
        // A whole-number percentage, rounded down: 6 gems with a bonus of 25 add 150 / 100 = 1 and
        // pay 7.
        gems += bonus >= 1 ? gems * bonus / 100 : 0;
        purse.ChangeGem(gems, true);
        claimCount.Text = Number(gems);
        PanelClaim.SetActive(true);
        // Starting clears the end mark of the last cycle. The countdown and the map's
        // notifications are refreshed afterwards so that they see the new cycle.
        MineState.Start(Clock.serverTime);
        SetCountdownTime();
        WorldMap.WorldMapNotificationManager.Instance.RefreshAllNotifyStatus();
    }

    private void DataInvalida()
    {
        if (Clock.data_invalida)
        {
            // Stops the repetition first, so the notice appears once and not at every check.
            CustomCancelInvoke(DataInvalida);
            RewardNotices.ShowText(GameTools.GetLocalization("DEVICE_DATE"));
            owner?.CloseWithScaleAnimation();
        }
    }

    /// <summary>Reads the cycle afresh from the network time.</summary>
    private void SetCountdownTime()
    {
        var now = Clock.serverTime;
        // Once the end is marked, Produced returns the full storage until a claim starts the next
        // cycle.
        if (MineState.IsStarted && !MineState.IsOver && MineState.Remaining(now) <= TimeSpan.Zero)
        {
            MineState.MarkOver(now);
        }

        currentTimeCount = MineState.IsStarted && !MineState.IsOver ? MineState.Remaining(now) : TimeSpan.Zero;
        // The line stays visible at 00:00:00 after a cycle ends; it is hidden while the mine has
        // never been started.
        countdownLine.SetActive(MineState.IsStarted);
        txtTimecountdown.Text = Countdown(currentTimeCount);
        InitLevels();
        ShowProduction(Produced());
    }

    private void ShowProduction(int gems)
    {
        int storage = MineState.Storage;
        txtQtdProducao.Text = $"{gems}/{storage}";
        bar.FillAmount = storage > 0 ? gems / (float)storage : 0f;
    }

    private void InitLevels()
    {
        int level = MineState.Level;
        txtNivel.Text = $"{GameTools.GetLocalization("LEVEL")} {level}";
        txtQtdArmazAtual.Text = Number(MineState.Storage);
        txtQtdArmazProximo.Text = Number(MineState.Storage + MineState.StoragePerLevel);
        txtQtdProducaoAtual.Text = Units.PerHour(level);
        txtQtdProducaoProximo.Text = Units.PerHour(level + 1);
        bool isTop = level >= MineState.MaxLevel;
        nextColumn.SetActive(!isTop);
        txtLevelMaxAlcancado.SetActive(isTop);
        // The date event also leads here, so the video button's state is checked to keep the
        // upgrade button from reappearing beside it.
        btnUpgrade.SetActive(!isTop && !btnShowAdToUpgrade.ActiveSelf);
        btnColetar2x.SetActive(ReadWriteData.Instance.AdsActive());
    }

    private void CountVideo()
    {
        FreeResources.SetCurrentAdUpgradeMinePerDay(currentWatchAmountAd - 1);
        // Must be set before SetWatchCountData, which otherwise returns before it can grant the
        // level.
        Prefs.SetInt(ReadWriteDataFreeResources.MineVideoUpgradeKey, 1);
        SetWatchCountData();
    }

    private void SetWatchCountData()
    {
        int left = FreeResources.GetCurrentAdUpgradeMinePerDay();
        currentWatchAmountAd = left;
        // Turns videos left into videos watched: 3 left shows "1/4". A count outside 0 to 4 shows
        // "0/4".
        txtAdCount.Text = $"{(left is >= 0 and <= VideosPerUpgrade ? VideosPerUpgrade - left : 0)}/{VideosPerUpgrade}";
        if (!IsVideoUpgradeUnderWay)
        {
            return;
        }

        if (left <= 0)
        {
            // Hides the video button before UpdateLevel, whose InitLevels call would otherwise
            // keep the upgrade button hidden. The flag is then cleared so that the next showing
            // does not grant another level.
            ShowDefaultButtons();
            UpdateLevel();
            Prefs.SetInt(ReadWriteDataFreeResources.MineVideoUpgradeKey, 0);
        }
        else
        {
            AtualizarWithAdClick();
        }
    }

    /// <summary>One level up, never past the last. The claim pays the hours already dug at the new level.</summary>
    private void UpdateLevel()
    {
        int level = MineState.Level;
        if (level >= MineState.MaxLevel)
        {
            return;
        }

        // Also writes the matching storage, and leaves the cycle's start alone: with 7:30 left,
        // going from level 3 to 4 lifts the waiting gems from 6 to 8.
        MineState.SetLevel(level + 1);
        PanelAtualizar.SetActive(false);
        effectUpgrade.SetActive(true);
        InitLevels();
        ShowProduction(Produced());
        // The variable still holds the old level, so level + 1 is the one just reached. The delay
        // leaves the upgrade effect on screen before the popup closes.
        if (Array.IndexOf(OfferLevels, level + 1) >= 0)
        {
            CustomInvoke(ShowUpdateLevelMine, OfferDelay);
        }
    }

    private void ShowUpdateLevelMine()
    {
        // The popup closes before the offer is shown; with no owner set, the offer still opens.
        owner?.CloseWithScaleAnimation();
        WorldMap.UIRootController.Instance.ShowUpdateLevelMine();
    }
}
