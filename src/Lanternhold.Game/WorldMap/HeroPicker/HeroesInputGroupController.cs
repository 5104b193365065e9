namespace Lanternhold.MapLevel;

/// <summary>The hero picker's hub, through which its slots, its list and its popup reach each other.</summary>
public sealed class HeroesInputGroupController : Component
{
    public required HeroesSelectedGroupController HeroesSelectedController { get; init; }

    public required HeroesSelectGroupController HeroesSelectController { get; init; }

    public required AskToBuyHeroPopupController AskToBuyHeroPopupController { get; init; }

    protected override void OnStarted() => ReadWriteDataHero.Instance.OnBuyNewHero += HeroesSelectController.UpdateButtonsStatus;

    protected override void OnDestroyed() => ReadWriteDataHero.Instance.OnBuyNewHero -= HeroesSelectController.UpdateButtonsStatus;
}
