namespace Lanternhold;

// What the tournament popup has read from the cloud, kept for the battle and its result.
public static partial class GameTools
{
    public const int maxUserPerTourGroup = 50;
    public const int requiredNumOfTourFriend = 5;

    private const int HeroCodeBase = 1000;
    private const int HeroesPerCode = 3;

    private static readonly AppSlot<TourSeasonInfo?> Season = new();
    private static readonly AppSlot<TourUserSelfInfo?> Self = new();
    private static readonly AppSlot<List<TourPlayerInfo>> Players = new(() => []);
    private static readonly AppSlot<Dictionary<string, Tour_GroupInfo>> Groups = new(() => []);
    private static readonly AppSlot<int> BlessedHero = new(() => -1);

    public static ref TourSeasonInfo? tourSeasonInfo => ref Season.Value;

    public static ref TourUserSelfInfo? tourUserSelfInfo => ref Self.Value;

    /// <summary>The ranking of the player's group.</summary>
    public static ref List<TourPlayerInfo> tourplayers => ref Players.Value;

    public static ref Dictionary<string, Tour_GroupInfo> allGroupInfos => ref Groups.Value;

    public static ref int blessedHeroId => ref BlessedHero.Value;

    /// <summary>Packs the first three heroes of a team into one number, three decimal digits each, the first hero lowest.</summary>
    public static int GetEncodedHeroList(IEnumerable<int> heroIds) =>
        heroIds.Take(HeroesPerCode).Reverse().Aggregate(0, (code, id) => (code * HeroCodeBase) + id + 1);

    public static List<int> DecodeHeroList(int code)
    {
        List<int> heroIds = [];
        do
        {
            heroIds.Add((code % HeroCodeBase) - 1);
            code /= HeroCodeBase;
        }
        while (code > 0 && heroIds.Count < HeroesPerCode);

        return heroIds;
    }
}
