using Lanternhold.Content;
using Lanternhold.Gameplay;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>Takes heroes into battle and gives them orders as a player does.</summary>
public static class HeroShortcuts
{
    /// <summary>Starts a battle with one hero, and waits until the player can act.</summary>
    /// <param name="masteredSlots">The skills to train to the full; the others stay as a new hero has them.</param>
    public static HeroModel StartWithHero(this GameSession game, int heroId, int mapId = 1, params int[] masteredSlots)
    {
        var saves = ReadWriteDataHero.Instance;
        foreach (var slot in masteredSlots)
        {
            while (!saves.IsMaxSkill(heroId, slot))
            {
                saves.IncreaseSkillLevel(heroId, slot);
            }
        }

        return game.StartWithHeroes(mapId, heroId)[0];
    }

    public static HeroModel[] StartWithHeroes(this GameSession game, int mapId, params int[] heroIds)
    {
        game.StartBattle(mapId, BattleLevel.Easy, heroIds);
        game.Until(() => !Loading.Instance.IsLoading && HeroesManager.Instance.GetHero(heroIds[0]) != null);
        game.Step(2);
        return [.. heroIds.Select(id => HeroesManager.Instance.GetHero(id)!)];
    }

    public static SelectHero Portrait(this HeroModel hero) => GameplayUIHeroManager.Instance.listSelectHeroButton[hero.HeroID];

    public static SelectHeroSkill SkillButton(this HeroModel hero) => GameplayUIHeroManager.Instance.listSelectHeroSkillButton[hero.HeroID];

    /// <summary>Clicks the hero's portrait and then the point.</summary>
    public static void SendHero(this GameSession game, HeroModel hero, Vector3 point) => game.Order(hero.Portrait(), point);

    /// <summary>Clicks the hero's skill button and then the point.</summary>
    public static void CastSkill(this GameSession game, HeroModel hero, Vector3 point) => game.Order(hero.SkillButton(), point);

    /// <summary>A point of the first road, a share of the way to the exit.</summary>
    public static Vector3 RoadPoint(this GameSession game, float share)
    {
        var lane = FirstLane();
        return lane[(int)(share * (lane.Length - 1))].ToVector3();
    }

    /// <summary>How far along the first road, as a share of the way to the exit, lies the road's point nearest to this one.</summary>
    public static float RoadShare(this GameSession game, Vector3 point)
    {
        var lane = FirstLane();
        var nearest = Enumerable.Range(0, lane.Length).MinBy(i => Vector2.Distance(lane[i], point.XY()));
        return nearest / (float)(lane.Length - 1);
    }

    private static Vector2[] FirstLane() =>
        MapFiles.Campaign(GameData.Instance.MapID)!.Gates[0].Lane(0, Config.Instance.LineCount).Points.ToArray();

    /// <summary>Puts a hero on a new post without the walk.</summary>
    public static void Place(this HeroModel hero, Vector3 point)
    {
        hero.Node.Position = point;
        hero.SetAssignedPosition(point);
    }

    /// <summary>A blow that no unit survives, by way of the real damage steps.</summary>
    public static void Slay(this CharacterModel unit) => unit.ProcessDamage(DamageType.Range, new CommonAttackDamage(999_999, 999_999, 0));

    private static void Order(this GameSession game, HeroButton button, Vector3 point)
    {
        game.Click(button.Node);

        // A click on a button keeps the field deaf for a moment.
        game.Wait(0.2f);
        game.ClickWorld(point);
    }
}
