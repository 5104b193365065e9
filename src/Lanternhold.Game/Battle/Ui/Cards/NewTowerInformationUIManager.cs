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
        int mapID = GameData.Instance.MapID;
        if (isCampaign && MapRuleParameter.Instance.HaveTutorialTowerInMap(mapID) && Prefs.GetInt(PresentedKey(mapID)) == 0)
        {
            CustomInvoke(PresentMapsTowers, delayTimeToCheck);
        }
    }

    /// <summary>A campaign map presents its new towers once: the preferences remember it from then on.</summary>
    private static string PresentedKey(int mapID) => $"NewTowersPresented_{mapID}";

    private void PresentMapsTowers()
    {
        Prefs.SetInt(PresentedKey(GameData.Instance.MapID), 1);
        InitNewTowerInformationPanel();
    }
}
