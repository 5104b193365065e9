namespace Lanternhold;

/// <summary>Opens the game's store page, silently, and without counting as an answer to the rating prompt.</summary>
public sealed class RateGameButtonController : ButtonController
{
    public override void OnClick() => Providers.Current.Device.OpenUrl(MarketingConfig.rateGameLink);
}
