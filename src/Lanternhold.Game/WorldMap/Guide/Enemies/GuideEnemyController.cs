/*
 * Keeps one button for each enemy id and shows the enemy that is clicked. On opening, the base
 * page's Init calls RefreshEntries, which builds the buttons if needed and renews their locks, and
 * after a short delay SelectDefault. A click comes back from the button to Select, which moves the
 * marker and fills the picture and the texts.
 */
namespace Lanternhold.Guide;

/// <summary>The guide's page of enemies: those met in battle can be looked up.</summary>
public sealed class GuideEnemyController : GuidePage
{
    public const string ButtonTemplate = "UI WorldMap/Guide/SelectEnemy/select_enemy";

    /// <summary>
    /// Stands in the order of GetAllEnemyIds; the unlock flags are matched to it by position, not
    /// by id.
    /// </summary>
    private List<SelectEnemyButtonController> listSelectEnemy = [];
    private List<bool> listUnlockedEnemy = [];

    public required Node listButtonsHolder { get; init; }

    /// <summary>Hidden until an enemy is chosen.</summary>
    public required EnemyInformationController enemyInformationController { get; init; }

    public required EnemyAvatarController enemyAvatar { get; init; }

    public int currentEnemyIDSelected { get; private set; }

    public void Select(SelectEnemyButtonController entry)
    {
        selectedImage.ShowOn(entry.Node);
        currentEnemyIDSelected = entry.enemyID;
        enemyAvatar.Init(entry.enemyID);
        enemyAvatar.Display();
        enemyInformationController.Node.SetActive(true);
        enemyInformationController.Init(entry.enemyID);
        enemyInformationController.SetFullAvatar(entry.enemyID);
    }

    protected override void RefreshEntries()
    {
        // The buttons are made once and kept, while the locks below are read again at every
        // opening.
        if (listSelectEnemy.Count == 0)
        {
            listSelectEnemy = EnemyParameterManager.Instance.GetAllEnemyIds().ConvertAll(CreateButton);
        }

        listUnlockedEnemy = UnlockedEnemies.Instance.GetListEnemyUnlockStatus();
        // Zip stops at the shorter list, so an entry without a flag keeps the lock state it had.
        foreach (var (entry, isMet) in listSelectEnemy.Zip(listUnlockedEnemy))
        {
            entry.SetLocked(!isMet);
        }
    }

    protected override void SelectDefault()
    {
        // While the first enemy is locked, no entry is chosen by default.
        if (listUnlockedEnemy[0])
        {
            listSelectEnemy[0].OnClick();
        }
    }

    private SelectEnemyButtonController CreateButton(int enemyID)
    {
        var entry = Resources.Template(ButtonTemplate)!.Instantiate<SelectEnemyButtonController>(listButtonsHolder);
        entry.Init(enemyID);
        return entry;
    }
}
