/*
 * Fills a tile from its bundle row and moves it between shown, locked and removed. Init fills it,
 * then calls Show, or Hide when the row is missing or the map condition is not met. Hide reads the
 * saved pack record and hero ownership to choose between removing the tile and locking it. For
 * time-limited bundles OnUpdate runs the countdown, and its end marks the pack expired before
 * hiding the tile. Subclasses change the purchase and the contents through the virtual methods.
 */
namespace Lanternhold.Store;

/// <summary>The tile of one sale bundle: on sale, under a lock, or gone once it is of no more use.</summary>
public class SaleBundleItem : ButtonController
{
    private readonly OfferCountdown countdown = new();

    public OrderedEventDispatcher onShow { get; } = [];

    public OrderedEventDispatcher onHide { get; } = [];

    public required string productID { get; init; }

    public string titleID { get; set; } = "";

    public Label? title { get; set; }

    public Label? currentPrice { get; set; }

    public Label? saleOffRate { get; set; }

    public GeneralItemGroupController? itemGroup { get; set; }

    public Image? heroAvatar { get; set; }

    public Label? heroName { get; set; }

    public Label? heroLevel { get; set; }

    public Label? timeCountdown { get; set; }

    /// <summary>Covers the tile and swallows its clicks; the first label in it says why.</summary>
    public Node? lockItem { get; set; }

    public Label? vipPointsText { get; set; }

    /// <summary>
    /// Looked up on first use and then kept. A product without a row is looked up again at each
    /// read.
    /// </summary>
    public SaleBundleConfigData? bundleParam => field ??= StoreBundleData.GetDataSaleBundle(productID);

    public TimeSpan currentTimeCount => countdown.Left;

    protected static IInappPurchase Purchases => PlatformSpecificServicesProvider.Services.InApPurchase;

    private static ReadWriteDataSaleBundle Packs => ReadWriteDataSaleBundle.Instance;

    private bool IsHeroOwned => ReadWriteDataHero.Instance.IsHeroOwned(bundleParam?.heroid ?? []);

    public virtual void Init()
    {
        if (bundleParam is not { } row)
        {
            Hide();
            return;
        }

        Fill(row);
        if (row.bundletype == StoreBundleType.TimeLimited)
        {
            // The condition map must lie below the unlocked id: with condition 3, an unlocked id
            // of 3 keeps the tile locked and 4 opens it.
            if (row.condition >= ReadWriteDataMap.Instance.GetMapIDUnlocked())
            {
                Hide();
                return;
            }

            // Only time-limited bundles get time; for others it stays at zero, and the countdown
            // never runs out.
            countdown.Left = Packs.getCountdownTime(productID);
        }

        Show();
    }

    public void Show()
    {
        lockItem?.SetActive(false);
        timeCountdown?.Enabled = true;
        onShow.Dispatch();
    }

    /// <summary>Takes the tile away when it was bought or one of its heroes is owned, and locks it otherwise.</summary>
    public void Hide()
    {
        var record = Packs.GetSerializeBundleItem(productID);
        // A missing row is tested first, because everything after this block needs it to fill the
        // locked tile.
        if (bundleParam is not { } row || record is { isBought: true } || IsHeroOwned)
        {
            Node.SetActive(false);
            // The event is raised when the pack has no record or was bought. A recorded, unbought
            // pack whose hero is owned goes without it.
            if (record is not { isBought: false })
            {
                onHide.Dispatch();
            }

            return;
        }

        // An earlier call may have switched the node off, and a lock would then not be seen.
        if (record is not null)
        {
            Node.SetActive(true);
        }

        Lock(row, isExpired: record is { isExpired: true });
        onHide.Dispatch();
    }

    /// <summary>
    /// Can only take the tile away, never bring it back; showing it again takes Init or Show.
    /// </summary>
    public void RefreshStatus()
    {
        if (IsHeroOwned)
        {
            Hide();
        }
    }

    public override void OnClick()
    {
        base.OnClick();
        ProcessPurchase();
    }

    public virtual void ProcessPurchase() => Purchases.PurchaseSaleBundle(productID);

    /// <summary>
    /// Pairs ids and amounts by position and stops at the shorter list: three ids with two amounts
    /// give two rewards.
    /// </summary>
    protected static IEnumerable<RewardItem> ItemsOf(SaleBundleConfigData row, IEnumerable<int> amounts) =>
        row.itemids.Zip(amounts, (itemID, amount) => new RewardItem(RewardType.Item, itemID, amount, isDisplayQuantity: true));

    protected virtual void SetListItem(SaleBundleConfigData row)
    {
        var gems = new RewardItem(RewardType.Gem, row.gembonus, isDisplayQuantity: true);
        // Gems and items are listed only when the row has both; otherwise the list is emptied, so
        // no goods of an earlier fill remain.
        itemGroup?.InitListItems(row is { gembonus: > 0, itemids.Length: > 0 } ? [gems, .. ItemsOf(row, row.itemquatities)] : []);
    }

    /// <summary>
    /// Runs for open and locked tiles alike, and may run twice in one Init, so overrides must bear
    /// repeated calls.
    /// </summary>
    protected virtual void Fill(SaleBundleConfigData row)
    {
        SetTitle();
        SetListHero(row);
        SetListItem(row);
        SetListPrice(row);
        vipPointsText?.Text = row.vipPoints.ToString();
    }

    protected virtual void SetTitle() => title?.Text = GameTools.GetLocalization(titleID);

    protected override void OnUpdate() => UpdateTimeCountdown();

    private void SetListHero(SaleBundleConfigData row)
    {
        // Only a bundle with exactly one hero has a portrait to show. The level counts from 1, so
        // a row with 4 level-ups reads 5.
        if (row.heroid is [int heroID])
        {
            heroAvatar?.Sprite = OfferPictures.HeroPortrait(heroID);
            heroName?.Text = HeroDescription.Instance.GetHeroName(heroID);
            heroLevel?.Text = (row.herolevel + 1).ToString();
        }
    }

    private void SetListPrice(SaleBundleConfigData row)
    {
        currentPrice?.Text = Prices.TextOrDefault(productID);
        saleOffRate?.Text = "-" + Units.Percent(row.saleoffpercent);
    }

    private void Lock(SaleBundleConfigData row, bool isExpired)
    {
        // The goods show through the lock.
        Fill(row);
        // With no time left the countdown stays still, so a locked tile cannot expire a second
        // time.
        countdown.Left = TimeSpan.Zero;
        timeCountdown?.Enabled = false;
        lockItem?.SetActive(true);
        lockItem?.GetInChildren<Label>(includeInactive: true)?.Text = isExpired
            ? GameTools.GetLocalization("OFFER_ENDED")
            : NotificationDescription.Instance.GetNotiContent(NoticeId.ReachMap).Replace("@", $"{row.condition + 1}");
    }

    private void UpdateTimeCountdown()
    {
        // Without a label the time is not counted at all. RunsOut is true in a single frame, so
        // the steps below run once for each countdown.
        if (timeCountdown is null || !countdown.RunsOut(timeCountdown))
        {
            return;
        }

        Log.Info("out of time!");
        // The pack must be marked before Hide, which reads the record to choose between the ended
        // text and the one that names the map.
        Packs.SetSpecialPackExpired(productID);
        Packs.SetLastTimePlay();
        Hide();
        LifetimeCanvas.Instance.StorePopupController.SaleBundleGroupController.RefreshItemStatus();
    }
}
