/*
 * Shows whether one gift can still be taken. FreeResourcesPopupController sets IsPlayed after the
 * reward is paid and then calls RefreshStatus, which tints the images and locks the buttons;
 * setting the property alone changes nothing on screen.
 */
namespace Lanternhold.Gameplay;

/// <summary>One of the battle's two gifts; it is greyed once it has been taken.</summary>
public sealed class GameplayVideoButtonController : ButtonController
{
    public required IReadOnlyList<Image> listImages { get; init; }

    public required IReadOnlyList<Button> listButtons { get; init; }

    public required string rewardID { get; init; }

    public required Label rewardValueText { get; init; }

    public bool IsPlayed { get; set; }

    public override void OnClick()
    {
        base.OnClick();
        RefreshStatus();
    }

    public void RefreshStatus()
    {
        foreach (var image in listImages)
        {
            image.Color = Availability.Tint(!IsPlayed);
        }

        foreach (var button in listButtons)
        {
            button.Interactable = !IsPlayed;
        }

        UIRootController.Instance.RefreshStatusFreeResourcesButton();
    }

    /// <summary>
    /// Reads the same table that VideoPlayerManager pays from, so label and payment agree.
    /// </summary>
    protected override void OnStarted() =>
        rewardValueText.Text = UIRootController.Instance.freeResourcesPopupController.ReadDataAdsReward.GetRewardValue(rewardID).ToString();
}
