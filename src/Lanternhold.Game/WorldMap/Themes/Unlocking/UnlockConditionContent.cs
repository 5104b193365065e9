namespace Lanternhold.UnlockTheme;

/// <summary>One condition of a theme, ticked when it is met.</summary>
public sealed class UnlockConditionContent : Component
{
    public required Label descriptionText { get; init; }

    public required Toggle unlockStateToggle { get; init; }

    /// <summary>"Have/need" for a condition that counts; empty for the others.</summary>
    public required Label progressText { get; init; }

    public void InitContent(int conditionType, int themeID, bool isPassDescription, (int Have, int Need)? progress = null)
    {
        Show();
        descriptionText.Text = ReadWriteDataTheme.Instance.GetDescription(conditionType, themeID);
        unlockStateToggle.IsOn = isPassDescription;
        progressText.Text = progress is var (have, need) ? $"{Math.Min(have, need)}/{need}" : "";
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
