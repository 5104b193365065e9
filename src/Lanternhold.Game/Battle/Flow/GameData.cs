namespace Lanternhold.Gameplay;

/// <summary>The state of the battle being played: money, lives, flags, the wave table and all that stands on the field.</summary>
public sealed partial class GameData : SingletonMonoBehaviour<GameData>
{
    /// <summary>Table pixels to a world unit.</summary>
    public const float PIXEL_PER_UNIT = 80f;
    public const float REVERSE_PIXEL_PER_UNIT = 0.0125f;

    public const int ChestOffers = 2;

    private const int FreeChestTurns = 3;

    public event Action? OnMoneyChange;

    public event Action? OnOpenChestTurnChange;

    public int MapID => MiddleDelivery.Instance.MapIDSelected;

    /// <summary>The first wave has been started.</summary>
    public bool IsGameStart { get; set; }

    public bool IsGameOver { get; set; }

    /// <summary>The battle is won; it is over two seconds later.</summary>
    public bool IsVictory { get; set; }

    public bool IsPause { get; set; }

    public bool IsAnyPopupOpen { get; set; }

    public bool IsAnyTutorialPopupOpen { get; set; }

    /// <summary>Set it directly only for the starting purse: nobody is told.</summary>
    public int Money { get; set; }

    /// <summary>The lives left.</summary>
    public int CurrentHealth { get; set; }

    /// <summary>The lives that the map starts with.</summary>
    public int TotalHealth { get; set; }

    /// <summary>Gems dropped in this battle.</summary>
    public int GameplayGem { get; set; }

    public int TotalExp { get; set; }

    public PowerupItemData PowerupItemData { get; } = new();

    public int CurrentOpenChestTurn { get; set; }

    public int CurrentOpenChestOffer { get; set; }

    /// <summary>How many offers of more chests have been taken, which sets the odds and the next price.</summary>
    public int ChestStage => ChestOffers - CurrentOpenChestOffer;

    public float tournamentBattleTime { get; set; }

    /// <summary>How often this map was played before; gems drop less each time.</summary>
    public int PlayCountMapInCampaign { get; set; }

    public List<int> ListHeroesIdsSelected { get; } = [];

    /// <summary>The next tap on the map sets the selected barracks' rally point.</summary>
    public bool RecordingPosition { get; set; }

    public TowerModel? CurrentTowerSelected { get; set; }

    public bool PlayerKnowHowToUseSkill { get; set; }

    public bool IsPlayingVideoAds { get; set; }

    public bool PlayedGameplayVideo_ForMoney { get; set; }

    public bool PlayedGameplayVideo_ForLife { get; set; }

    /// <summary>The revive has been used.</summary>
    public bool PlayedVideoEndGame { get; set; }

    public bool PlayedVideoLucky { get; set; }

    public bool PlayedVideoGems { get; set; }

    public bool PlayedVideoStart { get; set; }

    public bool PlayedVideoWatchAd1 { get; set; }

    public bool PlayedVideoWatchAd2 { get; set; }

    public bool PlayedVideoWatchAd3 { get; set; }

    /// <summary>Also drops every in-game subscription, so whatever subscribes must be created after the callers of this.</summary>
    public void SetDefaultGameData()
    {
        PlayerKnowHowToUseSkill = IsPause = IsVictory = IsLastEnemyInBattle = false;
        IsGameStart = IsGameOver = IsAnyTutorialPopupOpen = IsAnyPopupOpen = false;
        CurrentWave = TotalEnemy = GameplayGem = TotalExp = 0;
        resetDataPlayVideo();
        PowerupItemData.InitValue();
        CurrentOpenChestTurn = FreeChestTurns;
        CurrentOpenChestOffer = ChestOffers;
        if (ModeManager.Instance.gameMode == GameMode.CampaignMode)
        {
            PlayCountMapInCampaign = ReadWriteDataMap.Instance.GetCurrentPlayCount(MapID);
        }

        GameEventCenter.Instance.UnsubscribeIngameEvent();
        tournamentBattleTime = 0;

        // Writes what the quests counted without saving at once during the last battle.
        if (EventQuestSystem.Instance.IsAlive())
        {
            EventQuestSystem.Instance.SaveEvent();
        }
    }

    public void resetDataPlayVideo() =>
        PlayedVideoLucky = PlayedGameplayVideo_ForMoney = PlayedGameplayVideo_ForLife = IsPlayingVideoAds = PlayedVideoEndGame = false;

    public void IncreaseMoney(int amount)
    {
        Money += amount;
        if (amount > 0)
        {
            GameEventCenter.Instance.Trigger(GameEventType.EventEarnGold, new EventTriggerData(EventTriggerType.EarnGold, amount, false));
        }

        OnMoneyChange?.Invoke();
    }

    /// <summary>The caller checks that the player can pay.</summary>
    public void DecreaseMoney(int amount)
    {
        Money -= amount;
        OnMoneyChange?.Invoke();
    }

    public void ChangeOpenChestTurn(int amount)
    {
        CurrentOpenChestTurn += amount;
        OnOpenChestTurnChange?.Invoke();
    }

    public void ChangeOpenChestOffer() => CurrentOpenChestOffer--;

    public bool isAvailableOpenChestTurn() => CurrentOpenChestTurn > 0;

    public bool isAvailableOpenChestOffer() => CurrentOpenChestOffer > 0;

    public int GetActuallyGemAmount()
    {
        Log.Info($"Tổng số gem nhận đc là = {GameplayGem}");
        return GameplayGem;
    }

    protected override void OnCreated()
    {
        SetDefaultGameData();
        InitListHeroIDSelected();
    }

    protected override void OnUpdate()
    {
        if (IsGameStart && !IsGameOver && !IsPause && ModeManager.Instance.gameMode == GameMode.TournamentMode)
        {
            TournamentBattleTimeCount();
        }
    }

    private void InitListHeroIDSelected() => ListHeroesIdsSelected.AddRange(MiddleDelivery.Instance.ListHeroesIdsSelected);

    private void TournamentBattleTimeCount() => tournamentBattleTime += Time.Delta;
}
