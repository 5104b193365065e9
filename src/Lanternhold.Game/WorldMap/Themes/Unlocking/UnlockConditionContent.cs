namespace Lanternhold.UnlockTheme;

/// <summary>One condition of a theme, ticked when it is met.</summary>
public sealed class UnlockConditionContent : Component
{
    public required Label descriptionText { get; init; }

    public required Toggle unlockStateToggle { get; init; }

    public void InitContent(int conditionType, int themeID, bool isPassDescription)
    {
        Show();
        descriptionText.Text = ReadWriteDataTheme.Instance.GetDescription(conditionType, themeID);
        unlockStateToggle.IsOn = isPassDescription;
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
