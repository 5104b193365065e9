namespace Lanternhold.HeroCamp;

/// <summary>The panel that offers the summons. Without them it serves as a message box.</summary>
public sealed class RuneSummonPanel : Component
{
    public required Label textInvoque { get; init; }

    public required Label txtMsgBox { get; init; }

    public required Node buttonsInvoque { get; init; }

    /// <summary>Fits the panel to what it holds; it is told whether the summons are on it.</summary>
    public required Action<bool> Resize { get; init; }

    public void Open(string message, bool offersSummons)
    {
        textInvoque.Text = offersSummons ? GameTools.GetLocalization("INVOCARRUNAS") : NoticeText.Of(NoticeId.Runes);
        txtMsgBox.Text = message;
        buttonsInvoque.SetActive(offersSummons);
        Resize(offersSummons);
        Node.SetActive(true);
    }
}
