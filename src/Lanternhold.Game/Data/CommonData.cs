namespace Lanternhold;

/// <summary>Holds the sheets that every scene shares, and the enemy formations, for the whole run.</summary>
public sealed class CommonData : LastingSingleton<CommonData>
{
    public const string FormationPath = "Parameters/MapCampaign/enemy_formation";

    public required PetConfig petConfig { get; init; }
    public required ItemConfig itemConfig { get; init; }
    public required DailyRewardConfig dailyRewardConfig { get; init; }
    public required SaleBundleConfig saleBundleConfig { get; init; }
    public required EventConfig eventConfig { get; init; }
    public required MultiLanguaguageDataReader multiLanguaguageDataReader { get; init; }

    /// <summary>The prizes in force: the shipped sheet until a download replaces it.</summary>
    public required TournamentPrizeConfig tournamentPrizeConfig { get; set; }

    public TdLocalization tdLocalizationConfig => Localization.Instance.Sheet;

    public Dictionary<int, FormationConfigData> formationData { get; } = [];
    public Dictionary<EventQuestType, List<EventConfigData>> eventTypeToEventData { get; } = [];
    public Dictionary<int, EventConfigData> eventIdToEventData { get; } = [];

    /// <summary>Indexes the quests by type and by id. One that lasts no days is switched off.</summary>
    public void InitEventQuestData()
    {
        foreach (var quest in eventConfig.dataArray.Where(quest => quest.durationinday > 0))
        {
            eventTypeToEventData.TryAdd(quest.eventquesttype, []);
            eventTypeToEventData[quest.eventquesttype].Add(quest);
            eventIdToEventData[quest.eventid] = quest;
        }
    }

    public static void ReadFormationsInto(Dictionary<int, FormationConfigData> formations)
    {
        formations.Clear();
        TableReader.ForEachRow(FormationPath, row =>
        {
            var (id, milliseconds) = (row.Int("formation_id"), row.Int("time"));
            formations.TryAdd(id, new FormationConfigData());
            formations[id].AddTime(milliseconds * 0.001f);
        });
    }

    public void ReadFormationData() => ReadFormationsInto(formationData);

    protected override void OnRegistered()
    {
        InitEventQuestData();
        ReadFormationData();
    }

    protected override void OnStarted() => ReadWriteData.Instance.WriteDefaultSetting();
}
