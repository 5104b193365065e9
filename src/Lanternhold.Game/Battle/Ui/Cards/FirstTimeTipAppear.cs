namespace Lanternhold.Gameplay;

/// <summary>Offers one tip, the first time ever that its moment comes.</summary>
public sealed class FirstTimeTipAppear : CustomMonoBehaviour
{
    public required int tipID { get; init; }

    public void TryToGetTip()
    {
        if (UnlockedGameplayTips.Instance.IsTipFirstTime(tipID))
        {
            NewTipInformationUIManager.Instance.TryActivateButton(tipID);
        }
    }
}
