using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>Works the tower menus with the pointer, as a player does. Spots are given by their region id.</summary>
public static class TowerClicks
{
    /// <summary>The buy menu's buttons, by tower id.</summary>
    public static IReadOnlyList<string> KindButtons { get; } = ["Archer", "Barracks", "Cannon", "Mage", "Support"];

    public static Vector3 SpotPosition(this GameSession game, int spot) =>
        BuildRegionManager.Instance.listRegions[spot].Node.Position;

    public static TowerModel? TowerOn(this GameSession game, int spot) =>
        GameData.Instance.ListActiveTower.Find(tower => tower.RegionID == spot);

    /// <summary>Overrules the campaign's map rules: every kind may be raised to this level.</summary>
    public static void AllowTowers(this GameSession game, int level)
    {
        var rules = MapRuleParameter.Instance.listMapRuleCampaign;
        var maps = rules.Rows.ToList();
        rules.Clear();
        maps.ForEach(map => rules.Append(map.mapID, map with
        {
            tower_0_level = level,
            tower_1_level = level,
            tower_2_level = level,
            tower_3_level = level,
            tower_4_level = level,
        }));
        SpawnTower.Instance.InitPoolTowers();
    }

    /// <summary>Taps a spot, or the tower on it, and waits for its menu to unfold.</summary>
    public static void OpenMenu(this GameSession game, int spot)
    {
        game.ClickWorld(game.SpotPosition(spot) + new Vector3(0f, 0.1f, 0f));
        game.Wait(0.3f);
    }

    /// <summary>Selects a button of the open menu, confirms it, and waits for the menu to fold.</summary>
    public static void Confirm(this GameSession game, string button)
    {
        game.Click(button);
        game.Click(button);
        game.Wait(0.2f);
    }

    /// <summary>Opens a spot's menu anew for each of these buttons, and confirms it.</summary>
    public static void Order(this GameSession game, int spot, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.OpenMenu(spot);
            game.Confirm(button);
        }
    }
}
