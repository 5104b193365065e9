namespace Lanternhold.Online;

/// <summary>The backup of the campaign, from the first map to the frontier.</summary>
public sealed class UserData_Map
{
    public int mapIDUnlocked;
    public int lastMapIDPlayed;
    public int lastMapModeChoose;
    public List<UserData_Map_Unique>? listDataMap;
}

/// <summary>One map in a backup.</summary>
public sealed class UserData_Map_Unique
{
    public int mapID;
    public int starEarned;
    public int playCount;
    public int playCount_victory;
    public int playCount_defeat;
    public List<MapDataLevelStars?>? listLevelStarsData;
}
