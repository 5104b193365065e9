namespace Lanternhold;

/// <summary>A list of rewards that waits its turn among the day's popups.</summary>
public sealed class RewardPriorityPopupController : GameplayPriorityPopupController
{
    public required GeneralItemGroupController generalItemGroupController { get; init; }

    public Label? title { get; init; }

    /// <summary>A line under the title, such as the day of a booster's fortnight, shown only when there is one.</summary>
    public Label? subtitle { get; init; }

    public int defaultLocalId { get; init; } = NoticeId.RewardTitle;

    public void SetRewardData(IReadOnlyList<RewardItem> listData, string? customTitle = null, string? line = null)
    {
        Node.MoveToFront();
        generalItemGroupController.InitListItems(listData);
        title?.Text = string.IsNullOrEmpty(customTitle) ? NoticeText.Of(defaultLocalId) : customTitle;
        if (subtitle is not null)
        {
            subtitle.Text = line ?? "";
            subtitle.Node.SetActive(!string.IsNullOrEmpty(line));
        }
    }
}
