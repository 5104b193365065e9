/*
 * Picks a tip and shows it in two separate steps. GetContentTextTip stores a random tip for the
 * current map, and ShowContentTextTip copies the stored one to the label, so the first must run
 * before the second or the label gets the earlier tip. Enabling and disabling the label leaves the
 * stored tip as it is.
 */
namespace Lanternhold;

/// <summary>The tip on the loading doors.</summary>
public sealed class ShowTextTips : Component
{
    private string textTipContent = "";

    public required Label textTipShow { get; init; }

    public void GetContentTextTip() => textTipContent = TextTipParameter.Instance.GetRandomTextTipContent(GameData.Instance.MapID);

    public void ShowContentTextTip() => textTipShow.Text = textTipContent;

    public void EnableTextTip() => textTipShow.Enabled = true;

    public void DisableTextTip() => textTipShow.Enabled = false;
}
