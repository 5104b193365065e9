namespace Lanternhold.Store;

/// <summary>A world-map advertisement with a part that the player can dismiss.</summary>
public abstract class ClaimPanel : GameplayPopupController
{
    private const float FirstCheckDelay = 0.01f;
    private const float CheckInterval = 10f;

    public required Node PanelClaim { get; init; }

    /// <summary>Whether the player has a hero besides the two that the campaign gives.</summary>
    protected static bool OwnsBoughtHero =>
        ReadWriteDataHero.Instance.GetListHeroIDOwned().Exists(heroID => heroID is not (HeroId.Stormbow or HeroId.Shieldbearer));

    public abstract void OpenTela();

    public void CloseClaim() => PanelClaim.SetActive(false);

    protected void KeepChecking(Action check) => CustomInvokeRepeating(check, FirstCheckDelay, CheckInterval);
}
