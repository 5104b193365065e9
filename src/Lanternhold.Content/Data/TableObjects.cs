/*
 * Fills nodes with the components that read tables and hold sheets, one method for each lifetime:
 * common data, lasting tables, the world map and a battle. The map and the battle both add a tower
 * reader, the runes and a map rule reader, made anew on each call. Components that depend on
 * others receive them as references, so the readers are created first and the holder after them.
 */
namespace Lanternhold.Content;

/// <summary>The objects that read the game's tables and hold its sheets, grouped by how long they live.</summary>
internal static class TableObjects
{
    /// <summary>
    /// Three limits split a stat into four named bands: 140, 170 and 205 for range separate short,
    /// average, long and great. Attack speed limits fall from 2000 to 600 while their names go from
    /// slow to very fast, so a smaller number is faster; movement speed limits rise instead. Armor
    /// has a fifth name, for none, beyond its four bands.
    /// </summary>
    private static readonly AbilitiesRank Ranks = new()
    {
        AttackSpeedValue = [2000, 1000, 600],
        AttackSpeedDescription = [NoticeId.SpeedSlow, NoticeId.SpeedAverage, NoticeId.SpeedFast, NoticeId.SpeedVeryFast],
        AttackRangeValue = [140, 170, 205],
        AttackRangeDescription = [NoticeId.RangeShort, NoticeId.RangeAverage, NoticeId.RangeLong, NoticeId.RangeGreat],
        ArmorValue = [25, 45, 65],
        ArmorDescription = [NoticeId.ArmorLow, NoticeId.ArmorMedium, NoticeId.ArmorHigh, NoticeId.ArmorGreat, NoticeId.ArmorNone],
        MSpeedValue = [34, 55, 90],
        MSpeedDescription = [NoticeId.SpeedSlow, NoticeId.SpeedAverage, NoticeId.SpeedFast, NoticeId.SpeedVeryFast],
    };

    /// <summary>The sheets, the formations and the texts. The object keeps itself for the whole run.</summary>
    public static void AddCommonData(Node node)
    {
        // This one array is both given to the text reader and added to the node below, so the
        // readers it lists are the very components on the node. A new kind of text needs just one
        // entry here.
        ReadCommonDescription[] readers =
        [
            new ReadNotificationsDescription(), new ReadEnemyDescription(), new ReadTowerDescription(),
            new ReadHeroDescription(), new ReadPowerupItemDescription(), new ReadGlobalUpgradeDescription(),
            new ReadGameplayTips(), new ReadTextTipDescription(), new ReadTutorialDescription(),
        ];
        var texts = new MultiLanguaguageDataReader { listDescriptionReader = readers };

        node.Add(new CommonData
        {
            petConfig = Sheets.Load<PetConfig>("Sheets/pets"),
            itemConfig = Sheets.Load<ItemConfig>("Sheets/items"),
            eventConfig = Sheets.Load<EventConfig>("Sheets/event_quests"),
            dailyRewardConfig = Sheets.Load<DailyRewardConfig>("Sheets/daily_reward"),
            saleBundleConfig = Sheets.Load<SaleBundleConfig>("Sheets/sale_bundle"),
            tournamentPrizeConfig = Sheets.Load<TournamentPrizeConfig>("Sheets/tournament_prize"),
            multiLanguaguageDataReader = texts,
        });
        // The connector goes on after CommonData, on the same node.
        node.Add(new SheetDataConnector());
        foreach (var reader in readers)
        {
            node.Add(reader);
        }

        node.Add(texts);
    }

    /// <summary>The tables that nothing the player does can change, read once a run.</summary>
    public static void AddLasting(Node node)
    {
        node.Add(new ReadDataGameConfig());
        node.Add(new ReadDataHeroCampConfig());
        node.Add(new ReadDataEnemy());
        node.Add(new ReadDataHero());
        node.Add(new ReadDataUnlockHero());
        node.Add(new ReadDataPowerUpItem());
        // Ranks is static, so the component refers to the shared object rather than to a copy of
        // it.
        node.Add(new UnitAbilitiesRanking { abilitiesRank = Ranks });
    }

    public static void AddForWorldMap(Node node)
    {
        node.Add(new ReadDataTower());
        RuneDefinitions.AddTo(node);
        // Add returns the component it was given, so WorldMapData points at the same map rule
        // reader that sits on the node.
        node.Add(new WorldMapData { ReadDataMapRule = node.Add(MapRuleReader()) });
    }

    /// <summary>The towers are read again for each battle, so that they carry the upgrades bought since the last.</summary>
    public static void AddForBattle(Node node)
    {
        node.Add(new ReadDataTower());
        RuneDefinitions.AddTo(node);
        node.Add(MapRuleReader());
        // The chest and video readers are kept in locals because GameplayDataReader, added last,
        // needs references to both.
        var luckyChest = node.Add(new ReadDataLuckyChest { freeChestOffer = Sheets.Load<FreeChestOffer>("Sheets/free_chest_offer") });
        var endGameVideo = node.Add(new ReadDataEndGameVideo { endGameVideoParam = Sheets.Load<EndGameVideo>("Sheets/end_game_video") });
        node.Add(new GameplayDataReader { ReadDataLuckyChest = luckyChest, ReadDataEndGameVideo = endGameVideo });
    }

    /// <summary>
    /// Makes a new reader on each call and sets just its three links, so the map and the battle
    /// never share an instance.
    /// </summary>
    private static ReadDataMapRule MapRuleReader() => new()
    {
        jsonDataTournamentMapRuleString = LocalHttp.Link("tournament_rules.json"),
        jsonDataTournamentRewardPath = LocalHttp.Link("tournament_prizes.json"),
        jsonDataTournamentPriceConstantPath = LocalHttp.Link("tournament_prices.json"),
    };
}
