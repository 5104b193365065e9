namespace Lanternhold;

/// <summary>The player's way through the campaign: the frontier, and each map's stars, wins and defeats.</summary>
public sealed class ReadWriteDataMap() : SaveStore<ReadWriteDataMap, MapSerializeData>("/mapInfor.dat")
{
    public const int currentMapIDMax = 28;

    private const int mapIDMax = 100;
    private const int modeResultMax = 3;
    private const int MostStars = 3;

    public int GetMapIDUnlocked() => TestConfig.IsOn(TestConfig.AllMapsSwitch) ? currentMapIDMax : Record.mapIDUnlocked;

    /// <summary>True for the frontier alone; screens compare with <see cref="GetMapIDUnlocked"/> instead.</summary>
    public bool IsMapUnlocked(int mapID) => mapID == GetMapIDUnlocked();

    public int GetTotalMap() => currentMapIDMax + 1;

    public int GetTotalStarEarned() => Enumerable.Range(0, GetTotalMap()).Sum(GetStarEarnedByMap);

    /// <summary>The highest map with a star; -1 when there is none.</summary>
    public int GetMapIDPassed() => Enumerable.Range(0, GetTotalMap()).LastOrDefault(id => GetStarEarnedByMap(id) > 0, -1);

    /// <summary>A map that the file lacks reads as never played.</summary>
    public MapData GetMapDataByID(int mapID) => Record.listMapsData.GetValueOrDefault(mapID) ?? new MapData();

    public int GetCurrentPlayCount(int mapID) => GetMapDataByID(mapID).playCount;

    public int GetCurrentPlayCount_Victory(int mapID) => GetMapDataByID(mapID).playCount_victory;

    public int GetCurrentPlayCount_Defeat(int mapID) => GetMapDataByID(mapID).playCount_defeat;

    public int GetStarEarnedByMap(int mapID) => GetMapDataByID(mapID).starEarned;

    public int GetMapModeResult(int mapID) => GetMapDataByID(mapID).modePassed;

    public MapDataLevelStars GetStarLevelsByMapMode(int mapID, int mode) =>
        GetMapDataByID(mapID).listLevelStarsData.GetValueOrDefault(mode) ?? new MapDataLevelStars();

    /// <summary>1 when the map was won at that battle level.</summary>
    public int GetModeActive(int mapID, int mode) => GetStarLevelsByMapMode(mapID, mode).modePassed;

    public int GetStarEarnedByMapMode(int mapID, int mode) => GetStarLevelsByMapMode(mapID, mode).starEarned;

    public int GetLastMapIDPlayed() => Record.lastMapIDPlayed;

    public int GetLastMapModeChoose() => Record.lastMapModeChoose;

    /// <summary>Opens the next map when the one just won was the frontier.</summary>
    public void IncreaseMapIdUnlock(int currentMapID)
    {
        if (IsMapUnlocked(currentMapID))
        {
            Record.mapIDUnlocked = currentMapID + 1;
            SaveAll();
        }
    }

    public void IncreaseMapPlaycount(int mapID) => Count(ref Stored(mapID).playCount);

    public void IncreaseMapPlaycount(int mapID, BattleStatus status)
    {
        switch (status)
        {
            case BattleStatus.Victory:
                Count(ref Stored(mapID).playCount_victory);
                break;
            case BattleStatus.Defeat:
                Count(ref Stored(mapID).playCount_defeat);
                break;
        }
    }

    /// <summary>Records the battle level just won, if it is the map's highest yet.</summary>
    public void IncreaseModeResult(int mapID)
    {
        int result = (int)MiddleDelivery.Instance.BattleLevel + 1;
        if (GetMapModeResult(mapID) < result)
        {
            SaveMapModeResult(mapID, Math.Min(result, modeResultMax));
        }
    }

    public void SaveMapModeResult(int mapID, int result)
    {
        var map = Stored(mapID);
        map.modePassed = result;
        map.listLevelStarsData[result - 1].modePassed = 1;
        SaveAll();
    }

    /// <summary>Keeps the best stars of the map, and of the battle level just played.</summary>
    public void SaveStarEarned(int mapID, int starEarned)
    {
        var map = Stored(mapID);
        var level = map.listLevelStarsData[(int)MiddleDelivery.Instance.BattleLevel];
        map.starEarned = Math.Max(map.starEarned, starEarned);
        level.starEarned = Math.Max(level.starEarned, starEarned);
        SaveAll();
    }

    public void SaveLastMapPlayed(int mapIDPlayed)
    {
        Record.lastMapIDPlayed = mapIDPlayed;
        SaveAll();
    }

    public void SaveLastMapModeChoose(int mapModeChoose)
    {
        Record.lastMapModeChoose = mapModeChoose;
        SaveAll();
    }

    /// <summary>Takes over the frontier and the maps that the backup lists; the other maps keep their results.</summary>
    public void RestoreDataFromCloud(UserData_Map restoredData)
    {
        Record.mapIDUnlocked = restoredData.mapIDUnlocked;
        Record.lastMapIDPlayed = restoredData.lastMapIDPlayed;
        Record.lastMapModeChoose = restoredData.lastMapModeChoose;
        foreach (var map in restoredData.listDataMap ?? [])
        {
            Record.listMapsData[map.mapID] = new MapData
            {
                starEarned = map.starEarned,
                playCount = map.playCount,
                playCount_victory = map.playCount_victory,
                playCount_defeat = map.playCount_defeat,
                listLevelStarsData = Levels(mode => map.listLevelStarsData?.ElementAtOrDefault(mode)),
            };
        }

        SaveRestored();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SaveAll();
        UpdateDataVersionFrom105To106();
    }

    protected override MapSerializeData NewRecord() =>
        new() { listMapsData = Enumerable.Range(0, mapIDMax + 1).ToDictionary(id => id, _ => NewMap()) };

    /// <summary>Older files may lack maps and battle levels; what they hold must be what a battle could have written.</summary>
    protected override bool Mend(MapSerializeData record, Mends mends)
    {
        if (!HasNoGaps(record.listMapsData.Values) || !record.listMapsData.Values.All(map => HasNoGaps(map.listLevelStarsData.Values)))
        {
            return false;
        }

        // One past the last map is the frontier of a player who has won them all; anyone else stops at the last.
        bool isLastWon = record.listMapsData.GetValueOrDefault(currentMapIDMax) is { starEarned: > 0 } or { modePassed: > 0 };
        mends.Clamp(ref record.mapIDUnlocked, 0, isLastWon ? currentMapIDMax + 1 : currentMapIDMax);
        mends.Clamp(ref record.lastMapIDPlayed, 0, mapIDMax);
        mends.Clamp(ref record.lastMapModeChoose, 0, modeResultMax);
        mends.KeepKnown(record.listMapsData, 0, mapIDMax);
        foreach (var (mapID, map) in record.listMapsData)
        {
            string of = $"map {mapID}";
            mends.Amount(ref map.playCount, of);
            mends.Amount(ref map.playCount_victory, of);
            mends.Amount(ref map.playCount_defeat, of);
            mends.Clamp(ref map.starEarned, 0, MostStars, of);
            mends.Clamp(ref map.modePassed, 0, modeResultMax, of);
            mends.KeepKnown(map.listLevelStarsData, 0, modeResultMax - 1, of);
            foreach (var (mode, level) in map.listLevelStarsData)
            {
                mends.Clamp(ref level.modePassed, 0, 1, $"level {mode} of {of}");
                mends.Clamp(ref level.starEarned, 0, MostStars, $"level {mode} of {of}");
            }
        }

        return true;
    }

    private static MapData NewMap() => new() { listLevelStarsData = Levels(_ => null) };

    /// <summary>The three battle levels' records: copies of those that are known, and empty ones for the rest.</summary>
    private static Dictionary<int, MapDataLevelStars> Levels(Func<int, MapDataLevelStars?> known) =>
        Enumerable.Range(0, modeResultMax).ToDictionary(mode => mode, mode => known(mode) is { } level ? level with { } : new());

    /// <summary>The record to write to. Older files lack the later maps and the battle levels, so those are added here.</summary>
    private void Count(ref int count)
    {
        count = Added(count, 1);
        SaveAll();
    }

    private MapData Stored(int mapID)
    {
        var map = Record.listMapsData[mapID] = GetMapDataByID(mapID);
        for (int mode = 0; mode < modeResultMax; mode++)
        {
            map.listLevelStarsData.TryAdd(mode, new MapDataLevelStars());
        }

        return map;
    }

    /// <summary>Opens the third land for a save from the days of twelve maps.</summary>
    private void UpdateDataVersionFrom105To106()
    {
        const string DoneKey = "UpdateDataVersionFrom105To106";
        const int MapsBefore = 12;
        const int MapsAfter = 18;
        if (Prefs.GetInt(DoneKey) != 0 || Record.listMapsData.Count > MapsBefore)
        {
            return;
        }

        Record.mapIDUnlocked = MapsBefore;
        for (int mapID = MapsBefore; mapID < MapsAfter; mapID++)
        {
            Record.listMapsData.TryAdd(mapID, NewMap());
        }

        SaveAll();
        Prefs.SetInt(DoneKey, 1);
    }
}
