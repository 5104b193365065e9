namespace Lanternhold.Store;

/// <summary>Advertises the all-heroes offer to a player who has none of its heroes.</summary>
public sealed class PanelAllHeroes : ClaimPanel
{
    private bool isHeroOwned;

    public override void OpenTela()
    {
        if (!isHeroOwned)
        {
            LifetimeCanvas.Instance.OfferPopupController.InitAllHeroesOffer();
        }
    }

    protected override void OnStarted() => KeepChecking(GetHeroes);

    private void GetHeroes()
    {
        if (OwnsBoughtHero)
        {
            isHeroOwned = true;
            Node.Parent!.SetActive(false);
        }
    }
}
