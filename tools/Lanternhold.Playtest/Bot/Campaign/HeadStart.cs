using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>Fills a save without playing, for runs that do not begin at the beginning.</summary>
public static class HeadStart
{
    // About what the bot earns on its own way through the campaign.
    private const int GemsPerMap = 110;
    private const int StarsPerMap = 2;

    /// <summary>The maps before this one count as won, and their stars, gems and experience wait to be spent.</summary>
    public static void Reach(int mapId, int stars = StarsPerMap)
    {
        var progress = ReadWriteDataMap.Instance;
        MiddleDelivery.Instance.BattleLevel = BattleLevel.Easy;
        for (int map = progress.GetMapIDUnlocked(); map < mapId; map++)
        {
            progress.IncreaseMapIdUnlock(map);
            progress.IncreaseMapPlaycount(map);
            progress.SaveStarEarned(map, stars);
            ReadWriteDataPlayerCurrency.Instance.ChangeGem(GemsPerMap, isDispatchEventChange: false);
            foreach (int hero in Quartermaster.Team)
            {
                ReadWriteDataHero.Instance.AddExp(hero, ExperienceOn(map));
            }
        }
    }

    /// <summary>Every map open, the stars for every upgrade, and the bot's team at the top level with its pets.</summary>
    public static void Everything()
    {
        Reach(ReadWriteDataMap.Instance.GetTotalMap(), stars: 3);
        var heroes = ReadWriteDataHero.Instance;
        foreach (int hero in Quartermaster.Team)
        {
            if (!heroes.IsHeroOwned(hero))
            {
                heroes.UnlockHero(hero);
            }

            heroes.LevelUpTo(hero, ReadWriteDataHero.maxLevel);
            heroes.UnlockPet(hero);
        }
    }

    private static int ExperienceOn(int map) => 45 + (4 * map);
}
