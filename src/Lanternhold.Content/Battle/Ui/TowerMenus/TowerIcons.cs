/*
 * Supplies tower portraits to the menus and registers branch and skill icons in the catalog under
 * the paths that the button controllers compute. Register walks each tower and branch, and
 * RegisterBranch adds the entries as functions, so a picture is looked up only when its function
 * is called.
 */
namespace Lanternhold.Content;

/// <summary>The pictures on the tower menus' buttons: views of the towers themselves, and the icons of their skills.</summary>
internal static class TowerIcons
{
    private const int Branches = 2;
    private const int SkillsPerBranch = 2;

    public static Sprite Picture(int towerID, int level) => TowerFigures.Of(towerID, level).Portrait;

    public static void Register(Catalog catalog)
    {
        foreach (int towerID in Enumerable.Range(0, TowerId.Count))
        {
            foreach (int branch in Enumerable.Range(0, Branches))
            {
                RegisterBranch(catalog, towerID, branch);
            }
        }
    }

    private static void RegisterBranch(Catalog catalog, int towerID, int branch)
    {
        catalog.AddSprite(UpgradeButtonController.BranchIconPath(towerID, branch), () => Picture(towerID, TowerTier.FirstBranch + branch));
        // The support tower gets a count of 0 and so no skill icons; the others get skills 0 and 1
        // for each branch, such as tower-2-1-0.
        foreach (int skillID in Enumerable.Range(0, towerID == TowerId.Support ? 0 : SkillsPerBranch))
        {
            string path = TowerSkillUpgradeButtonController.IconPath(towerID, branch, skillID);
            catalog.AddSprite(path, () => Resources.Sprite($"Art/Skills/tower-{towerID}-{branch}-{skillID}"));
        }
    }
}
