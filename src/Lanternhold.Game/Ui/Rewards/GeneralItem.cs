namespace Lanternhold.RewardPopup;

/// <summary>One slot of a row of rewards.</summary>
public sealed class GeneralItem : Component
{
    public required Image itemAvatar { get; init; }

    public required Label itemQuantity { get; init; }

    /// <summary>A rune's picture, over the frame of its rarity.</summary>
    public Image? itemRuneImg { get; init; }

    public void Init(RewardItem data)
    {
        bool isRune = data.rewardType == RewardType.Rune;
        Node.SetActive(!data.isDisplayQuantity || data.value != 0);
        GameTools.SetRewardSprite(data, itemAvatar, isRune ? itemRuneImg : null);
        itemRuneImg?.Enabled = isRune;
        itemQuantity.Text = data.value.ToString();
        itemQuantity.Node.SetActive(data.isDisplayQuantity);
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
