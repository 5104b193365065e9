/*
 * Carries one tip id from the offer to the card; TipId must be set before the button is shown,
 * because Announce reports it to analytics.
 */
namespace Lanternhold.Gameplay;

/// <summary>Opens the card of a tip.</summary>
public sealed class NewTipInformationButton : CardButton
{
    public int TipId { get; set; }

    protected override void Announce()
    {
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_ShowTipsButton(GameplayTipInformationPopup.CardType, TipId);
        UISoundManager.Instance.PlayNewTipButton();
    }

    protected override void ShowCard() => UIRootController.Instance.GameplayTipPopup.Init(TipId);
}
