/*
 * Shows the power-ups, first as a bar of items and then one by one at work. Begin opens the same
 * battle for each screen. Use then sends in a short column of enemies, builds a tower near its
 * head, uses the item and waits that item's own time before the shot.
 */
using Lanternhold.Data;
using Lanternhold.Gameplay;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>The item bar, and each power-up at work on a column of enemies.</summary>
public sealed class PowerUpScreens : IScreenSet
{
    /// <summary>
    /// The place in this list is the item's id, so the order must match PowerUpId; Seconds runs
    /// from the use to the shot.
    /// </summary>
    private static readonly (string Name, float Seconds)[] Moments =
    [
        ("freezing", 1f), ("meteor", 1.2f), ("wand", 1.3f), ("gold", 0.85f), ("drum", 2f),
        ("poison", 1.6f), ("farmhands", 1.5f), ("watchman", 1.45f), ("storm", 1f),
    ];

    /// <summary>Where on the road the farmhands and the watchman are called: a little before the column of enemies.</summary>
    private const float HelpersAhead = 0.58f;

    public IEnumerable<ScreenScript> Screens =>
    [
        new("item-bar", Bar),
        .. Moments.Select((moment, itemID) => new ScreenScript($"item-{moment.Name}", studio => Use(studio, itemID, moment.Seconds))),
    ];

    private static void Bar(Studio studio)
    {
        var game = Begin(studio);
        // Item 0 is given 1, item 1 is given 3 and item 2 is given 5, so that the counts on the
        // bar differ. The loop stops short of SkyReinforcement.
        for (int itemID = 0; itemID < PowerUpId.SkyReinforcement; itemID++)
        {
            ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(itemID, (2 * itemID) + 1);
        }

        game.UsePowerUp(PowerUpId.GoldChest);
        game.Wait(12f);
        game.OpenSatchel();
        studio.Shot();
        game.Click("Item1/Use");
        game.Wait(0.5f);
        studio.Shot("selected");
    }

    private static void Use(Studio studio, int itemID, float seconds)
    {
        var game = Begin(studio);
        int[] column = [EnemyId.Orc, EnemyId.Ogre, EnemyId.Orc, EnemyId.Goblin];
        // The four start at 0.4, 0.43, 0.46 and 0.49 of the road, and the last, the goblin, is the
        // head. Its position is read once, at the start, and does not follow it as it walks.
        var head = column.Select((kind, place) => game.SpawnEnemyAlong(kind, 0.4f + (0.03f * place))).ToList()[^1].Node.Position;
        var spots = BuildRegionManager.Instance.listRegions;
        // Finds the index of the building spot closest to the head, the first one on a tie.
        int nearest = Enumerable.Range(0, spots.Count).MinBy(spot => Vector3.Distance(spots[spot].Node.Position, head));
        game.PlaceTower(itemID == PowerUpId.HealingWand ? TowerId.Barracks : TowerId.Archer, level: 0, nearest);

        // Items that take no point get null, helpers a place on the road ahead of the column, and
        // the others the head.
        game.UsePowerUp(itemID, itemID switch
        {
            PowerUpId.Freezing or PowerUpId.GoldChest => null,

            // Called onto the column itself, the helpers would stand hidden among the enemies they fight.
            PowerUpId.GroundReinforcement or PowerUpId.SkyReinforcement => game.RoadPoint(HelpersAhead),
            _ => head,
        });
        game.Wait(seconds);
        studio.Shot();
    }

    private static GameSession Begin(Studio studio)
    {
        var game = studio.Game();
        game.StartBattle(mapId: 2, BattleLevel.Normal, HeroId.Shieldbearer);
        game.Wait(1.5f);
        return game;
    }
}
