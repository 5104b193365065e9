namespace Lanternhold;

/// <summary>A list of rewards that waits its turn among the day's popups.</summary>
public sealed class RewardPriorityPopupController : GameplayPriorityPopupController
{
    public required GeneralItemGroupController generalItemGroupController { get; init; }

    public Label? title { get; init; }

    public int defaultLocalId { get; init; } = NoticeId.RewardTitle;

    public void SetRewardData(IReadOnlyList<RewardItem> listData, string? customTitle = null)
    {
        Node.MoveToFront();
        generalItemGroupController.InitListItems(listData);
        title?.Text = string.IsNullOrEmpty(customTitle) ? NoticeText.Of(defaultLocalId) : customTitle;
    }
}
