namespace Lanternhold.Rewards;

/// <summary>The gem mine's popup. It opens only with map 12 reached, a connection and a network time that could be read.</summary>
public sealed class PanelGemMineButton : GameplayPopupController
{
    public required PanelGemMine panel { get; init; }

    public required Node panelClaim { get; init; }

    public override void OpenWithScaleAnimation()
    {
        if (!MineState.IsUnlocked)
        {
            RewardNotices.ShowLocked(MineState.FirstMapID);
        }
        else if (!StaticMethod.IsInternetConnectionAvailable())
        {
            RewardNotices.ShowOk(NoticeId.NeedsInternet);
        }
        else if (ServerTime.Instance.data_invalida)
        {
            RewardNotices.ShowText(GameTools.GetLocalization("DEVICE_DATE"));
        }
        else
        {
            base.OpenWithScaleAnimation();
            panelClaim.SetActive(false);
            panel.Node.SetActive(true);
        }
    }

    /// <summary>Hides the panel, which stops its clock and its checks.</summary>
    public override void Close()
    {
        panel.Node.SetActive(false);
        base.Close();
    }

    public override void CloseWithScaleAnimation()
    {
        base.CloseWithScaleAnimation();
        panel.Node.SetActive(false);
    }

    public void OpenTela() => Node.SetActive(true);

    public void CloseClaim() => panelClaim.SetActive(false);
}
