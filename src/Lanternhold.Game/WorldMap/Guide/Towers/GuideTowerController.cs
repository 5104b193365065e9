/*
 * Offers a button for each tower at each level and shows the one that is clicked. RefreshEntries
 * creates the buttons at the first opening and renews their locks at every opening. A click
 * returns from the button to Select, which moves the marker, records the tower and level, and
 * updates the picture and the information panel.
 */
namespace Lanternhold.Guide;

/// <summary>The guide's page of towers: every level that the furthest map allows can be looked up.</summary>
public sealed class GuideTowerController : GuidePage
{
    public const string ButtonTemplate = "UI WorldMap/Guide/SelectTower/select_tower";

    private readonly List<SelectTowerButtonController> listSelectTower = [];

    /// <summary>By tower id.</summary>
    public required IReadOnlyList<Node> listButtonsHolder { get; init; }

    public required TowerInformationController towerInformationController { get; init; }

    public required Image towerAvatar { get; init; }

    public int currentTowerIDSelected { get; private set; }

    public int currentTowerLvSelected { get; private set; }

    public void Select(SelectTowerButtonController entry)
    {
        selectedImage.ShowOn(entry.Node);
        (currentTowerIDSelected, currentTowerLvSelected) = (entry.towerID, entry.towerLevel);
        towerAvatar.Sprite = Resources.Sprite(GuidePictures.Tower(entry.towerID, entry.towerLevel));
        towerInformationController.Init(entry.towerID, entry.towerLevel);
    }

    protected override void RefreshEntries()
    {
        if (listSelectTower.Count == 0)
        {
            CreateButtons();
        }

        int[] allowed = MapRuleParameter.Instance.GetMaxTowerLevelByMapID(ReadWriteDataMap.Instance.GetMapIDUnlocked());
        // The limit is looked up by tower id and is inclusive: with a limit of 2, levels 0 to 2
        // are open and level 3 is locked.
        listSelectTower.ForEach(entry => entry.SetLocked(entry.towerLevel > allowed[entry.towerID]));
    }

    /// <summary>
    /// The first entry is tower 0 at level 0, because CreateButtons adds them in that order.
    /// </summary>
    protected override void SelectDefault() => listSelectTower[0].OnClick();

    private void CreateButtons()
    {
        var template = Resources.Template(ButtonTemplate)!;
        // Tower ids count from 0 and double as indexes, so listButtonsHolder needs a node for
        // every tower.
        for (int towerID = 0; towerID < TowerParameter.Instance.GetNumberOfTower(); towerID++)
        {
            for (int level = 0; level < TowerTier.Count; level++)
            {
                var entry = template.Instantiate<SelectTowerButtonController>(listButtonsHolder[towerID]);
                entry.Init(towerID, level);
                listSelectTower.Add(entry);
            }
        }
    }
}
