namespace Lanternhold;

/// <summary>The saved campaign.</summary>
public sealed class MapSerializeData
{
    /// <summary>The frontier: the highest map the player may enter, or one past the last when all are won.</summary>
    public int mapIDUnlocked;

    public int lastMapIDPlayed;

    /// <summary>The battle level last chosen, plus one; 0 before the first choice.</summary>
    public int lastMapModeChoose;

    public required Dictionary<int, MapData> listMapsData;
}

/// <summary>One map's saved results.</summary>
public sealed class MapData
{
    public int playCount;

    /// <summary>The best stars at any battle level.</summary>
    public int starEarned;

    /// <summary>The highest battle level won, plus one; 0 for none.</summary>
    public int modePassed;

    public int playCount_victory;
    public int playCount_defeat;
    public Dictionary<int, MapDataLevelStars> listLevelStarsData = [];
}
