/*
 * Holds the rules that the readers load and answers the battle's questions about them. Campaign
 * rules are looked up by map id, daily ones by wave and tournament ones by season id, and the
 * tower caps of all three go through ITowerLevelCaps.Of. The rows must be loaded before the
 * campaign and daily getters are used, as most of these index their table directly. The
 * current-season getters depend on curSeasonID and give 0 while no rule matches it.
 */
namespace Lanternhold;

/// <summary>What may be built and brought in the battle about to be played, for each of the three game modes.</summary>
public sealed class MapRuleParameter : Singleton<MapRuleParameter>
{
    public const int SeasonRuleCount = 6;

    private const string SeasonPrefix = "ss";

    private readonly List<TournamentMap> listMapRuleTournament = [];
    private string curSeasonID = SeasonPrefix + "0";

    public FlatTable<CampaignMap> listMapRuleCampaign { get; } = new();

    public FlatTable<DailyTrialMap> listMapRuleDaily { get; } = new();

    public Dictionary<int, TournamentPriceConstant> leagueIndexToPriceConstants { get; } = [];

    /// <summary>Whether the season rules have been downloaded in this run.</summary>
    public bool IsMapRuleRead { get; set; }

    /// <summary>Whether the price constants have been downloaded in this run.</summary>
    public bool IsPriceConstantRead { get; set; }

    private TournamentMap? CurrentSeason => Season(curSeasonID);

    public void SetMapRuleParameter(CampaignMap rule) => listMapRuleCampaign.AppendInOrder(rule.mapID, rule);

    public int GetMaxLevelTowerCanUpgrade_Campaign(int mapID, int towerID) => ITowerLevelCaps.Of(Campaign(mapID), towerID) ?? -1;

    public bool IsTowerAllowed_Campaign(int mapID, int towerID) => GetMaxLevelTowerCanUpgrade_Campaign(mapID, towerID) >= 0;

    /// <summary>
    /// The position in the array is the tower id, so entry 2 is the cap of TowerId.Cannon and a
    /// forbidden kind holds -1.
    /// </summary>
    public int[] GetMaxTowerLevelByMapID(int mapID) =>
        [.. Enumerable.Range(0, TowerId.Count).Select(towerID => GetMaxLevelTowerCanUpgrade_Campaign(mapID, towerID))];

    public int GetMaxHeroAllowed(int mapID) => Campaign(mapID).hero_allowed_max;

    /// <summary>
    /// Looks the id up as given, without the step back that Campaign makes, so the frontier past
    /// the last map does not introduce that map's towers again.
    /// </summary>
    public List<TowerTutorial> getListTowerTutorialInMap(int mapID) => [.. listMapRuleCampaign.Find(mapID)?.IntroducedTowers() ?? []];

    public bool HaveTutorialTowerInMap(int mapID) => getListTowerTutorialInMap(mapID).Count > 0;

    public int getTipInforID(int mapID) => Campaign(mapID).tip_infor_id;

    public void SetMapRuleParameter(DailyTrialMap rule) => listMapRuleDaily.AppendInOrder(rule.wave, rule);

    public int GetGoldBonusForCallEnemy(int wave) => listMapRuleDaily[wave].bonus_gold;

    public int GetHealthBonusForCallEnemy(int wave) => listMapRuleDaily[wave].bonus_health;

    public int GetMaxLevelTowerCanUpgrade_Daily(int wave, int towerID) => ITowerLevelCaps.Of(listMapRuleDaily[wave], towerID) ?? -1;

    public bool IsTowerAllowed_Daily(int wave, int towerID) => GetMaxLevelTowerCanUpgrade_Daily(wave, towerID) >= 0;

    public bool HaveEventNewTower(int wave) => listMapRuleDaily[wave].new_tower_event == 1;

    public List<int> GetListTowerIDForPopup(int wave)
    {
        var rule = listMapRuleDaily[wave];
        int[] slots = [rule.new_tower_id_slot_0, rule.new_tower_id_slot_1, rule.new_tower_id_slot_2];
        // Zero is a real tower id, so only negative slots count as empty: 3, -1, 0 gives 3 and 0.
        return [.. slots.Where(towerID => towerID >= 0)];
    }

    public void SetMapRuleParameter(TournamentMap rule)
    {
        // Rules must come in rising number, since the count held decides what is new. With ss0 and
        // ss1 held, another ss1 is dropped and ss2 is added, so reading the same list again adds
        // no duplicates. An id without a number after the prefix throws.
        if (int.Parse(rule.seasonID.AsSpan(SeasonPrefix.Length)) >= listMapRuleTournament.Count)
        {
            listMapRuleTournament.Add(rule);
        }
    }

    /// <summary>
    /// A league index already present throws, so the table has to be cleared before it is filled
    /// again.
    /// </summary>
    public void AddTournamentConstants(int leagueIndex, TournamentPriceConstant constants) =>
        leagueIndexToPriceConstants.Add(leagueIndex, constants);

    /// <summary>Seasons go round the season rules in turn.</summary>
    public void SetCurrentSeasonID(int seasonNumber) => curSeasonID = SeasonPrefix + (seasonNumber % SeasonRuleCount);

    public string GetCurrentSeasonID() => curSeasonID;

    /// <summary>
    /// An unknown season or tower id gives 0 here, not the -1 of the other modes, so
    /// IsTowerAllowed_Tournament is true for it; only a cap below zero in the rule forbids a kind.
    /// </summary>
    public int GetMaxLevelTowerCanUpgrade_Tournament(string seasonID, int towerID) =>
        Season(seasonID) is { } rule ? ITowerLevelCaps.Of(rule, towerID) ?? 0 : 0;

    public bool IsTowerAllowed_Tournament(string seasonID, int towerID) => GetMaxLevelTowerCanUpgrade_Tournament(seasonID, towerID) >= 0;

    public int GetCurrentSeasonMapID() => CurrentSeason?.mapID ?? 0;

    public int GetBlessedHeroID() => CurrentSeason?.blessedHeroID ?? 0;

    public int GetPowerupItemLimit() => CurrentSeason?.powerupItemLimit ?? 0;

    public int GetEndlessWaveLoopBegin() => CurrentSeason?.wave_loop_begin ?? 0;

    public int GetEndlessWaveLoopEnd() => CurrentSeason?.wave_loop_end ?? 0;

    public int GetEndlessHealthIncreasePercentage() => CurrentSeason?.health_increase_percentage_per_loop ?? 0;

    public int GetEndlessDamageIncreasePercentage() => CurrentSeason?.damage_increase_percentage_per_loop ?? 0;

    // Once the last map is won the player's frontier is one past it, and keeps that map's rules.
    private CampaignMap Campaign(int mapID) => listMapRuleCampaign[mapID == listMapRuleCampaign.Count ? mapID - 1 : mapID];

    private TournamentMap? Season(string seasonID)
    {
        for (var i = listMapRuleTournament.Count - 1; i >= 0; i--)
        {
            if (listMapRuleTournament[i].seasonID == seasonID)
            {
                return listMapRuleTournament[i];
            }
        }

        return null;
    }
}
