/*
 * Runs a hero offer whose progress lies in two dates held by ReadWriteDataSaleBundle: the initial
 * date starts the 72 hours, and the expiry date marks the offer as over. OnStarted hides the panel
 * or sets the countdown, and OnUpdate ends the offer when the time runs out. A click opens the
 * popup for a hero drawn from those still on offer.
 */
namespace Lanternhold.Store;

/// <summary>Offers a hero, drawn by lot, for 72 hours from the first sight of it, once in a player's life.</summary>
public sealed class PanelOfertas : Component
{
    private const int FirstMap = 2;
    private const int NoHero = -1;

    private static readonly TimeSpan Length = TimeSpan.FromHours(72);

    private readonly OfferCountdown countdown = new();
    private int hero_id = NoHero;

    public required Label timeCountdown { get; init; }

    private static ReadWriteDataSaleBundle Dates => ReadWriteDataSaleBundle.Instance;

    public void Show() => Node.Parent!.SetActive(true);

    public void Hide() => Node.Parent!.SetActive(false);

    public void OnClick()
    {
        UISoundManager.Instance.PlayClick();
        var candidates = Candidates();
        if (candidates.Count == 0)
        {
            return;
        }

        // The drawn hero stays the same from click to click, and is drawn again only once it is no
        // longer a candidate, as after its purchase.
        if (!candidates.Contains(hero_id))
        {
            hero_id = Rng.Game.Pick(candidates);
        }

        LifetimeCanvas.Instance.OfferPopupController.InitSingleHeroOffer(hero_id, OfferType.OneTime, first_purchase: false);
    }

    protected override void OnStarted()
    {
        // Returning here keeps the 72 hours from starting before map 2 is unlocked.
        if (ReadWriteDataMap.Instance.GetMapIDUnlocked() < FirstMap)
        {
            return;
        }

        if (Candidates().Count == 0)
        {
            Hide();
        }

        SetCountdownTime();
    }

    protected override void OnUpdate()
    {
        if (countdown.RunsOut(timeCountdown))
        {
            Expire();
            Dates.ResetInitialDate();
            Log.Info("The hero offer has run out.");
        }
    }

    private static List<int> Candidates() => ReadWriteDataHero.Instance.GetListHeroIDNotOwned().FindAll(HasOffer);

    private static bool HasOffer(int heroID) =>
        heroID < HeroId.Ironwing && MarketingConfig.productIDHeroPackOffer[heroID] != MarketingConfig.NoProduct;

    private void SetCountdownTime()
    {
        // DateTime.MinValue stands for a date not set; any other expiry date means that the offer
        // is over.
        if (Dates.GetExpirateDate() != DateTime.MinValue)
        {
            Hide();
            return;
        }

        // Written only when missing, so a later visit continues the same countdown.
        if (Dates.GetInitialDate() == DateTime.MinValue)
        {
            Dates.SetInitialDate();
        }

        // An offer first seen 70 hours ago has 2 hours left; at 72 hours or more it expires at
        // once.
        countdown.Left = Length - (GameTools.GetNow() - Dates.GetInitialDate());
        if (countdown.Left <= TimeSpan.Zero)
        {
            Expire();
        }
    }

    private void Expire()
    {
        Hide();
        Dates.SetExpirateDate();
    }
}
