/*
 * Defines the reports that game code can make without knowing which service receives them.
 * AnalyticsAndroid turns them into provider events or drops them, and AnalyticsEditor writes them
 * to the log. No method returns a value, so a caller cannot learn whether a report was recorded. A
 * new member must be added to both classes, with an empty body where it is not to be tracked.
 */
namespace Lanternhold.Services.PlatformSpecific;

/// <summary>Reports what the player does. Callers count map ids from 1, as the player sees them.</summary>
public interface IAnalytics
{
    void SendEvent_OpenSceneMainMenu();
    void SendEvent_OpenSceneWorldMap(int totalGem, int totalStar, int maxMapIDUnlocked);
    void SendEvent_OpenGlobalUpgrade(int remainingStar, int totalStar);
    void SendEvent_OpenHeroCamp(int totalGem, int maxMapIDUnlocked);
    void SendEvent_OpenStore(int totalGem, int maxMapIDUnlocked);
    void SendEvent_OpenGuide(int maxMapIDUnlocked);
    void SendEvent_OpenMapLevelSelect(int mapID);
    void SendEvent_ChooseHeroAtMapLevelSelect(string heroName);
    void SendEvent_StartGame_MapLevel(int mapID);
    void SendEvent_BuyPowerupItem(string itemName, int itemPrice);
    void SendEvent_ResetGlobalUpgrade(int remainingStar, int totalStar);
    void SendEvent_ClickButtonBuyHero();
    /// <summary>
    /// The gem balances are those before and after the purchase, in that order.
    /// </summary>
    void SendEvent_BoughtHero(int heroID, string heroName, int previousGem, int currentGem, int maxMapIDUnlocked, int heroOwnedAmount);
    void SendEvent_UpgradeHeroLevel(
        string heroName, int previousGem, int currentGem, int currentHeroLevel, int maxMapIDUnlocked, int heroOwnedAmount);
    /// <summary>
    /// Heroes come as pairs of name and level, followed by the quantities of items 0 to 3. The
    /// Android version names the items by these positions, so the order is part of the contract.
    /// </summary>
    void SendEvent_StartGame(
        int mapID, string hero1Name, int hero1Level, string hero2Name, int hero2Level, string hero3Name, int hero3Level,
        int puItem0Quantity, int puItem1Quantity, int puItem2Quantity, int puItem3Quantity);
    /// <summary>
    /// A separate report from the overload below, not a short form of it: the two have different
    /// names and go different ways on Android.
    /// </summary>
    void SendEvent_EndGame();
    void SendEvent_EndGame(int mapID, int starEarned, int gemCollectInMap, int playedAmount);
    void SendEvent_RestartGame_Setting(int mapID, int previousStarEarned);
    void SendEvent_RestartGame_EndGame(int mapID, int previousStarEarned);
    void SendEvent_CallEarlyEnemies(int mapID, int currentWave, string callType);
    void SendEvent_ShowTipsButton(string tipType, int id);
    void SendEvent_OpenTipsPopup(string tipType, int id);
    void SendEvent_UserSetting_Music(int music);
    void SendEvent_UserSetting_Sound(int sound);
    void SendEvent_UserSetting_Vibrate(int vibrate);
    void SendEvent_DoneTutorial(int step);
    /// <summary>
    /// On Android this also triggers a call to the user profile service, so it should be made only
    /// for a real purchase.
    /// </summary>
    void SendEvent_BuyItem(string productID);
    void SendEvent_UsePowerupItem(string itemName);
    void SendEvent_WatchGameplayVideoRewardComplete(int currentMapID, string rewardType);
    void SendEvent_ShareLinkGameComplete(SceneName sceneName, int mapID);
    void SendEvent_GetFreeResourcesComplete(FreeResourcesType freeResourcesType, int currentMapIDUnlocked);
    /// <summary>
    /// The type tells whether the turns were paid for with a video or with gems.
    /// </summary>
    void SendEvent_FreeChestOffer(int mapID, FreeChestOfferType type, int offerCount);
    void SendEvent_EndGameDailyTrial(int currentDay, int wavePassed, int playCount, int mapIDCampaignUnlocked);
    void SendEvent_UnlockPet(int heroOwnedAmount, int petOwnedAmount, string petBoughtName);
    void SendEvent_WatchAds(string adsName);
    void SendEvent_WatchedVideoReward();
    void SendEvent_EndGameTournament();
    void SendEvent_ReceiveFriendReward();
    void SendEvent_CompleteEvent(int eventId);
    /// <summary>
    /// The value is a decimal amount, with its currency passed separately as text.
    /// </summary>
    void SendEvent_BeginCheckout(decimal value, string currency);
}
