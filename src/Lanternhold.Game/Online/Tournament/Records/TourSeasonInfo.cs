/*
 * Holds one season's number, dates, map, grouping mode and minimum version, and tells whether the
 * running build meets that minimum. The shorter constructor is for a season without a version
 * limit or grouping by tier.
 */
namespace Lanternhold.Online;

/// <summary>The season in force.</summary>
public sealed class TourSeasonInfo(
    int seasonNumber, DateTime startData, DateTime endData, string minVersion, bool chooseGroupBaseonTier, int seasonNumberTitle)
{
    public const string AnyVersion = "0.0.0";

    public int seasonNumber = seasonNumber;
    public DateTime seasonStartDate = startData;
    public DateTime seasonEndDate = endData;
    public string minVersion = minVersion;
    public bool isChoosingGroupBaseOnTier = chooseGroupBaseonTier;
    public int mapID = seasonNumberTitle;

    public TourSeasonInfo(int seasonNumber, DateTime startData, DateTime endData, int seasonNumberTitle)
        : this(seasonNumber, startData, endData, AnyVersion, false, seasonNumberTitle)
    {
    }

    /// <summary>Whether this build may play the season. Only the version parts that both sides have are compared.</summary>
    public bool IsCurVersionUptodate()
    {
        // Zip stops at the shorter version, so "1.2" against a required "1.2.5" compares only 1
        // and 2 and passes.
        foreach (var (own, required) in Numbers(Providers.Current.Device.ApplicationVersion).Zip(Numbers(minVersion)))
        {
            // The first part that differs decides: 1.10.0 passes 1.9.5 because 10 > 9, and the
            // last parts are not reached.
            if (own != required)
            {
                return own > required;
            }
        }

        return true;
    }

    /// <summary>
    /// Parts compare as numbers, and one that does not parse counts as 0.
    /// </summary>
    private static IEnumerable<int> Numbers(string version) =>
        version.Split('.').Select(part => int.TryParse(part, out int number) ? number : 0);
}
