namespace Lanternhold.Online;

/// <summary>One season as the cloud lists it; the times are UTC texts.</summary>
public sealed class TourSeason_SeasonInfo
{
    public string? endTime;
    public int number;
    public string? startTime;
    public bool lockTournament;
    public string lockReason = "";
    public string minVersion = TourSeasonInfo.AnyVersion;
    public bool groupBaseonTier;
    public int mapID;
}
