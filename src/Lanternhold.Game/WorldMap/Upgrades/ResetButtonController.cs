/*
 * Resets through UpgradePopupController, which clears the saved levels, then tells the upgrade
 * store that the stars changed.
 */
namespace Lanternhold.Upgrade;

/// <summary>Takes every tier back and frees all the stars, at no cost.</summary>
public sealed class ResetButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        DoReset();
    }

    public void DoReset()
    {
        // Goes first, because Reset recomputes currentStar and the event reports the count from
        // before it.
        SendEventResetUpgrade();
        UpgradePopupController.Instance.Reset();
        ReadWriteDataGlobalUpgrade.Instance.OnStarChange(true);
    }

    private static void SendEventResetUpgrade() => PlatformSpecificServicesProvider.Services.Analytics.SendEvent_ResetGlobalUpgrade(
        UpgradePopupController.Instance.currentStar, ReadWriteDataPlayerCurrency.Instance.GetCurrentStar());
}
