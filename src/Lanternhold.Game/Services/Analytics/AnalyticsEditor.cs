/*
 * Writes analytics reports to the log instead of sending them, so that a tester can see what the
 * game would report. Each tracked method builds a readable text from its arguments and hands it to
 * Report, which adds a common prefix and calls Log.Info; the free chest offer writes to the log
 * directly. Nothing is stored, and no analytics provider is involved. The wording is separate from
 * the event names and keys in AnalyticsAndroid, so a log text does not show what the provider
 * would receive.
 */
namespace Lanternhold.Services.PlatformSpecific.Editor;

/// <summary>The test analytics service: one log line for each report. The empty operations are not tracked.</summary>
public sealed class AnalyticsEditor : Component, IAnalytics
{
    public void SendEvent_OpenSceneMainMenu() => Report("Open Scene MainMenu");

    public void SendEvent_OpenSceneWorldMap(int totalGem, int totalStar, int maxMapIDUnlocked) =>
        Report($"Open Scene WorldMap: totalGem: {totalGem}, totalStar: {totalStar}, maxMapIdUnlocked: {maxMapIDUnlocked}");

    public void SendEvent_OpenGlobalUpgrade(int remainingStar, int totalStar) =>
        Report($"Open GlobalUpgrade: remainingStar: {remainingStar}, totalStar: {totalStar}");

    public void SendEvent_OpenHeroCamp(int totalGem, int maxMapIDUnlocked) =>
        Report($"Open HeroCamp: totalGem: {totalGem}, max mapID Unlocked: {maxMapIDUnlocked}");

    public void SendEvent_OpenStore(int totalGem, int maxMapIDUnlocked) =>
        Report($"Open Store: totalGem: {totalGem}, max mapID Unlocked: {maxMapIDUnlocked}");

    public void SendEvent_OpenGuide(int maxMapIDUnlocked) => Report($"Open Guide: max mapID Unlocked: {maxMapIDUnlocked}");

    public void SendEvent_OpenMapLevelSelect(int mapID) => Report($"Open Map level select at mapID : {mapID}");

    public void SendEvent_ChooseHeroAtMapLevelSelect(string heroName) => Report($"Map level choose hero : {heroName}");

    public void SendEvent_StartGame_MapLevel(int mapID) => Report($"Map level start at mapID: {mapID}");

    public void SendEvent_BuyPowerupItem(string itemName, int itemPrice) =>
        Report($"Buy Powerup Item: item name: {itemName}, price: {itemPrice}");

    public void SendEvent_ResetGlobalUpgrade(int remainingStar, int totalStar)
    {
    }

    public void SendEvent_ClickButtonBuyHero() => Report("Click button buy Hero");

    /// <summary>
    /// Takes the same values as the Android event, but as one sentence. The two gem balances let a
    /// tester check the price: 500 before and 380 after is a cost of 120.
    /// </summary>
    public void SendEvent_BoughtHero(
        int heroID, string heroName, int previousGem, int currentGem, int maxMapIDUnlocked, int heroOwnedAmount) =>
        Report(
            $"Bought Hero ID {heroID} {heroName}, previous gem: {previousGem}, current gem: {currentGem}, " +
            $"max mapID unlocked: {maxMapIDUnlocked}, hero owned amound: {heroOwnedAmount}");

    public void SendEvent_UpgradeHeroLevel(
        string heroName, int previousGem, int currentGem, int currentHeroLevel, int maxMapIDUnlocked, int heroOwnedAmount) =>
        Report(
            $"Upgrade level Hero: {heroName}, previous gem: {previousGem}, current gem: {currentGem}, " +
            $"current hero level: {currentHeroLevel}, max mapID unlocked : {maxMapIDUnlocked}, " +
            $"hero owned amount : {heroOwnedAmount}");

    /// <summary>
    /// One log call whose text spans five lines: the map, one line for each of three heroes, and
    /// the item quantities. Only the first line carries the prefix, so filtering the log by prefix
    /// can hide the rest. The quantities are joined in the order of items 0 to 3, so "2_0_1_3"
    /// means two of item 0, none of item 1, one of item 2 and three of item 3.
    /// </summary>
    public void SendEvent_StartGame(
        int mapID, string hero1Name, int hero1Level, string hero2Name, int hero2Level, string hero3Name, int hero3Level,
        int puItem0Quantity, int puItem1Quantity, int puItem2Quantity, int puItem3Quantity) =>
        Report(
            $"Start Game:Map {mapID}" +
            $"\n hero1 name {hero1Name} hero1 level {hero1Level}" +
            $"\n hero2 name {hero2Name} hero2 level {hero2Level}" +
            $"\n hero3 name {hero3Name} hero3 level {hero3Level}" +
            $"\n item quantity = {puItem0Quantity}_{puItem1Quantity}_{puItem2Quantity}_{puItem3Quantity}");

    /// <summary>
    /// Logged here, whereas the Android version goes to a channel that records nothing. Seeing this
    /// line in a test therefore does not mean that the live game records the event.
    /// </summary>
    public void SendEvent_EndGame() => Report("End Game Campaign");

    /// <summary>
    /// Also a text of several lines, four in this case, with the prefix on the first only.
    /// </summary>
    public void SendEvent_EndGame(int mapID, int starEarned, int gemCollectInMap, int playedAmount) =>
        Report($"End Game:Map {mapID}\n Star Earned = {starEarned}\n Gem collected = {gemCollectInMap}\n Played count = {playedAmount}");

    public void SendEvent_RestartGame_Setting(int mapID, int previousStarEarned) =>
        Report($"Restart Game at Setting: mapID: {mapID}, previous star earned: {previousStarEarned}");

    public void SendEvent_RestartGame_EndGame(int mapID, int previousStarEarned) =>
        Report($"Restart Game at End Game: mapID: {mapID}, previous star earned: {previousStarEarned}");

    public void SendEvent_CallEarlyEnemies(int mapID, int currentWave, string callType)
    {
    }

    public void SendEvent_ShowTipsButton(string tipType, int id)
    {
    }

    public void SendEvent_OpenTipsPopup(string tipType, int id)
    {
    }

    public void SendEvent_UserSetting_Music(int music) => Report($"User Setting Music: {music}");

    public void SendEvent_UserSetting_Sound(int sound) => Report($"User Setting Sound: {sound}");

    public void SendEvent_UserSetting_Vibrate(int vibrate) => Report($"User Setting Vibrate: {vibrate}");

    public void SendEvent_DoneTutorial(int step) => Report($"Done Tut Start Game Step: {step}");

    /// <summary>
    /// Only logs. The Android version also calls the user profile service after a purchase, so that
    /// step cannot be tested through this class.
    /// </summary>
    public void SendEvent_BuyItem(string productID) => Report($"Buy Item: {productID}");

    public void SendEvent_UsePowerupItem(string itemName) => Report($"User Item: {itemName}");

    public void SendEvent_WatchGameplayVideoRewardComplete(int currentMapID, string rewardType) =>
        Report($"Get video reward : {rewardType} at map : {currentMapID}");

    public void SendEvent_ShareLinkGameComplete(SceneName sceneName, int mapID) =>
        Report($"Share link game complete at scene: {sceneName} mapID : {mapID}");

    /// <summary>
    /// The enum is written by its member name, the same text that the Android version sends.
    /// </summary>
    public void SendEvent_GetFreeResourcesComplete(FreeResourcesType freeResourcesType, int currentMapIDUnlocked) =>
        Report($"Get free gem Type: {freeResourcesType} mapID unlocked : {currentMapIDUnlocked}");

    /// <summary>
    /// Calls Log.Info directly with its own copy of the prefix, which lacks the space that Report
    /// puts after the colon. A search for "AnalyticsEditor.SendEvent:" without a trailing space
    /// finds this line and the others. A change to the prefix in Report has to be repeated here.
    /// </summary>
    public void SendEvent_FreeChestOffer(int mapID, FreeChestOfferType type, int offerCount) =>
        Log.Info($"AnalyticsEditor.SendEvent:Offer Free Chest: mapID - {mapID} , kiểu offer - {type} , lần thứ - {offerCount} ");

    /// <summary>
    /// The day is ordinary text here, while on Android it becomes part of the event name.
    /// </summary>
    public void SendEvent_EndGameDailyTrial(int currentDay, int wavePassed, int playCount, int mapIDCampaignUnlocked) =>
        Report(
            $"End Game Daily Trial:Current day = {currentDay}\n wavePassed = {wavePassed}" +
            $"\n Playcount = {playCount}\n mapIdUnlock = {mapIDCampaignUnlocked}");

    public void SendEvent_UnlockPet(int heroOwnedAmount, int petOwnedAmount, string petBoughtName) =>
        Report(
            $"Unlock Pet:Hero Owned Amount = {heroOwnedAmount}" +
            $"\n pet Owned Amount = {petOwnedAmount}\n pet Bought Name = {petBoughtName}");

    /// <summary>
    /// The name is whatever the caller passes. AdEditor, for example, passes "Test interstitial" or
    /// "Test rewarded video" for its simulated videos.
    /// </summary>
    public void SendEvent_WatchAds(string adsName) => Report($"Watch Ads:Ads name = {adsName}");

    public void SendEvent_WatchedVideoReward() => Report("Watch Video Reward");

    public void SendEvent_EndGameTournament() => Report("End Game Tournament");

    public void SendEvent_ReceiveFriendReward() => Report("ReceiveFriendReward");

    /// <summary>
    /// The text is fixed and leaves out eventId, so the log shows that an event was completed but
    /// not which one.
    /// </summary>
    public void SendEvent_CompleteEvent(int eventId) => Report("complete quest");

    /// <summary>
    /// The amount is formatted by the current culture, so 4.99 may appear as 4,99 on a machine that
    /// uses a decimal comma.
    /// </summary>
    public void SendEvent_BeginCheckout(decimal value, string currency) => Report($"Begin Checkout  Value = {value} Currency = {currency}");

    /// <summary>
    /// Not declared in IAnalytics, so it can be called only through the class itself.
    /// </summary>
    public void SendEvent_UnlockedHero(string heroName) => Report($"Unlock Hero: {heroName}");

    /// <summary>
    /// Adds the prefix by which these reports can be found in the log. A text with line breaks gets
    /// it once, at the start.
    /// </summary>
    private static void Report(string line) => Log.Info("AnalyticsEditor.SendEvent: " + line);
}
