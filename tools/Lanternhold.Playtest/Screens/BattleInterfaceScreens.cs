/*
 * Scripts that bring a battle into a given state and photograph what lies over it. Most start with
 * Begin, which opens a battle with one hero and lets it settle; TeamVictory needs three heroes and
 * starts its own, and SkillIcons lays out sprites on a bare stage without a battle. Within a
 * script the steps build on each other, so moving one changes the pictures after it.
 */
using Lanternhold.Gameplay;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>What lies over the battlefield: the HUD and each of its popups.</summary>
public sealed class BattleInterfaceScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens =>
    [
        new("hud", Hud), new("hud-buy", Buy), new("hud-tower", Tower), new("hud-victory", Victory), new("hud-victory-team", TeamVictory), new("hud-defeat", Defeat),
        new("tower-skill-icons", SkillIcons),
    ];

    private static void Hud(Studio studio)
    {
        var game = Begin(studio, mapId: 1);
        game.CallWave();
        game.Click("Speed");
        game.Wait(4f);
        studio.Shot();
        game.Click("Pause");
        game.Wait(0.5f);
        studio.Shot("pause");
        game.Click("Quit");
        studio.Shot("quit");
        // The quit question is turned down so that the same battle can go on to the boss picture.
        game.Click("No");
        game.SpawnEnemyAlong(EnemyId.BoarKing, 0.3f);
        game.Wait(1.5f);
        studio.Shot("boss");
    }

    private static void Buy(Studio studio)
    {
        var game = Begin(studio, mapId: 0);
        game.Order(0, "Archer");
        game.Order(1, "Mage");
        studio.Shot("built");
        game.CallWave();
        game.Wait(6f);
        // The menu is opened and clicked step by step here, so that the picture catches it as a
        // single click on Barracks leaves it.
        game.OpenMenu(3);
        game.Click("Barracks");
        studio.Shot();
    }

    private static void Tower(Studio studio)
    {
        var game = Begin(studio, mapId: 1);
        game.AllowTowers(TowerTier.SecondBranch);
        // Set before anything is ordered, so that the map's own starting money does not decide how
        // far the tower gets.
        GameData.Instance.Money = 3000;
        game.Order(2, "Barracks");
        game.OpenMenu(2);
        game.Click("Upgrade");
        studio.Shot("upgrade");
        // The same button is clicked again after its picture was taken, and the game gets a moment
        // before the next order. Branch1 below follows the same pattern.
        game.Click("Upgrade");
        game.Wait(0.3f);
        game.Order(2, "Upgrade");
        game.OpenMenu(2);
        game.Click("Branch1");
        studio.Shot("branches");
        game.Click("Branch1");
        game.Wait(0.3f);
        // Both steps of the first skill are ordered before the menu is photographed, so it shows a
        // tower that already has a skill.
        game.Order(2, "Skill0", "Skill0");
        game.OpenMenu(2);
        game.Click("About");
        studio.Shot("skills");
    }

    private static void SkillIcons(Studio studio)
    {
        const int skillsPerKind = 4;
        studio.Stage(root =>
        {
            for (int index = 0; index < TowerId.Support * skillsPerKind; index++)
            {
                // One row for each kind and four icons in a row: index 6 is kind 1, slot 2, which
                // lies at (0.8, 0.8) and shows tower-1-1-0. Kind 0 is the top row.
                var (kind, slot) = Math.DivRem(index, skillsPerKind);
                var icon = root.AddChild("Icon");
                (icon.Position, icon.LocalScale) = (new Vector3(1.6f * (slot - 1.5f), 1.6f * (1.5f - kind), 0f), new Vector3(2f));
                icon.Add(new SpriteRenderer { Sprite = Resources.Sprite($"Art/Skills/tower-{kind}-{slot / 2}-{slot % 2}") });
            }
        });
        studio.Shot();
    }

    private static void Victory(Studio studio)
    {
        var game = Begin(studio, mapId: 0);
        // Health is taken before the win, so that the popup shows a battle that was won with
        // losses.
        GameplayManager.Instance.gameLogicController.DecreaseHealth(6);
        game.WinBattle();
        game.Wait(3f);
        studio.Shot();
    }

    /// <summary>Three heroes side by side fill the panel, and the sparkles of the outer two reach its sides.</summary>
    private static void TeamVictory(Studio studio)
    {
        var game = studio.Game();
        game.StartBattle(mapId: 6, BattleLevel.Normal, HeroId.Shieldbearer, HeroId.Stormbow, HeroId.Starcaller);
        game.Wait(1.5f);
        game.WinBattle();
        game.Wait(3f);
        studio.Shot();
    }

    private static void Defeat(Studio studio)
    {
        var game = Begin(studio, mapId: 0);
        GameplayManager.Instance.gameLogicController.Defeated();
        // The popup gets two seconds to come up before the picture.
        game.Wait(2f);
        studio.Shot();
    }

    private static GameSession Begin(Studio studio, int mapId)
    {
        var game = studio.Game();
        game.StartBattle(mapId, BattleLevel.Normal, HeroId.Shieldbearer);
        game.Wait(1.5f);
        return game;
    }
}
