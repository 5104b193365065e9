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
            Refuse();
            RewardNotices.ShowLocked(MineState.FirstMapID);
        }
        else if (!StaticMethod.IsInternetConnectionAvailable())
        {
            Refuse();
            RewardNotices.ShowOk(NoticeId.NeedsInternet);
        }
        else if (ServerTime.Instance.data_invalida)
        {
            Refuse();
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

    /// <summary>The popup is made on the first tap, shown; one that may not open goes away again.</summary>
    private void Refuse()
    {
        if (!isOpen)
        {
            Node.SetActive(false);
        }
    }

    public void CloseClaim() => panelClaim.SetActive(false);
}
