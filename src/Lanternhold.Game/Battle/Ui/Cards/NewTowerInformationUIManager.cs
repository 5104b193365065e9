namespace Lanternhold.Gameplay;

/// <summary>Presents the towers that a campaign map, or a wave of the daily trial, brings.</summary>
public sealed class NewTowerInformationUIManager : CustomMonoBehaviour
{
    public const string PanelPath = "NewTower/NewTowerPanel";

    public required Node panelParent { get; init; }

    /// <summary>Seconds from the start of a campaign battle to its panel.</summary>
    public required float delayTimeToCheck { get; init; }

    /// <summary>The panel that was made last.</summary>
    public NewTowerInformationPopup? NewTowerInforPanel { get; private set; }

    public void InitNewTowerInformationPanel()
    {
        NewTowerInforPanel = Resources.Template(PanelPath)!.Instantiate<NewTowerInformationPopup>(panelParent);
        NewTowerInforPanel.Init();
    }

    protected override void OnStarted()
    {
        var isCampaign = ModeManager.Instance.gameMode == GameMode.CampaignMode;
        if (isCampaign && MapRuleParameter.Instance.HaveTutorialTowerInMap(GameData.Instance.MapID))
        {
            CustomInvoke(InitNewTowerInformationPanel, delayTimeToCheck);
        }
    }
}
