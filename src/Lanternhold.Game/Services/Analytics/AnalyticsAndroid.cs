/*
 * Maps the calls of IAnalytics to events for the live game. Reports with values, and a few
 * without, go through the private Send to the current analytics provider as an event name with key
 * and value pairs. The others go to FirebaseAnalyticsAndroid, whose logging methods have empty
 * bodies, so those calls leave no record. Names and keys are passed on exactly as written here, so
 * editing one of these strings changes what the provider receives. The class keeps no state
 * between reports, and the calls need no order among themselves.
 */
namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>Turns each report into one named event of the analytics provider. The empty operations are not tracked.</summary>
public sealed class AnalyticsAndroid : Component, IAnalytics
{
    /// <summary>
    /// Must be set when the object is created. The reports that use it call it without a null
    /// check.
    /// </summary>
    public required FirebaseAnalyticsAndroid FirebaseAnalyticsAndroid { get; init; }

    /// <summary>
    /// Has no values to add, so Send receives an empty parameter array.
    /// </summary>
    public void SendEvent_OpenSceneMainMenu() => Send("Open Main Menu");

    public void SendEvent_OpenSceneWorldMap(int totalGem, int totalStar, int maxMapIDUnlocked) =>
        Send("Open WorldMap", ("Current Gem", totalGem), ("Total Star", totalStar), ("Max Map ID Unlocked", maxMapIDUnlocked));

    public void SendEvent_OpenGlobalUpgrade(int remainingStar, int totalStar) =>
        Send("Open Global Upgrade", ("Remaining Star", remainingStar), ("Total Star", totalStar));

    public void SendEvent_OpenHeroCamp(int totalGem, int maxMapIDUnlocked) =>
        Send("Open HeroCamp", ("Current Gem", totalGem), ("Max Map ID Unlocked", maxMapIDUnlocked));

    public void SendEvent_OpenStore(int totalGem, int maxMapIDUnlocked) =>
        Send("Open Store", ("Current Gem", totalGem), ("Max Map ID Unlocked", maxMapIDUnlocked));

    public void SendEvent_OpenGuide(int maxMapIDUnlocked) => Send("Open Guide", ("Max Map ID Unlocked", maxMapIDUnlocked));

    public void SendEvent_OpenMapLevelSelect(int mapID) => Send("Open Map Level Select", ("Current Map ID", mapID));

    public void SendEvent_ChooseHeroAtMapLevelSelect(string heroName) => Send("Select Hero At Map Level", ("Hero Name", heroName));

    /// <summary>
    /// The map id is a parameter here, so the event name is the same for every map.
    /// SendEvent_StartGame does the opposite and puts the id into the name.
    /// </summary>
    public void SendEvent_StartGame_MapLevel(int mapID) => Send("Start Game At Map Level", ("Current Map ID", mapID));

    public void SendEvent_BuyPowerupItem(string itemName, int itemPrice) =>
        Send("Bought Powerup Item", ("Item Name", itemName), ("Item Price", itemPrice));

    public void SendEvent_ResetGlobalUpgrade(int remainingStar, int totalStar)
    {
    }

    /// <summary>
    /// Goes to the channel that records nothing, so a click on the button is not counted, while a
    /// completed purchase is sent by SendEvent_BoughtHero.
    /// </summary>
    public void SendEvent_ClickButtonBuyHero() => FirebaseAnalyticsAndroid.LogEvent("Click button Buy Hero");

    /// <summary>
    /// Both gem balances are sent, so the price paid can be worked out: 500 before and 380 after
    /// means 120 gems. The key for the highest map is spelled "Max MapId Unlocked" here and in
    /// SendEvent_UpgradeHeroLevel, but "Max Map ID Unlocked" in the screen events, so a query over
    /// both needs both spellings.
    /// </summary>
    public void SendEvent_BoughtHero(
        int heroID, string heroName, int previousGem, int currentGem, int maxMapIDUnlocked, int heroOwnedAmount) =>
        Send(
            "Bought Hero",
            ("Hero ID", heroID),
            ("Hero Name", heroName),
            ("Previous Gem", previousGem),
            ("Current Gem", currentGem),
            ("Max MapId Unlocked", maxMapIDUnlocked),
            ("Hero Owned Amount", heroOwnedAmount));

    public void SendEvent_UpgradeHeroLevel(
        string heroName, int previousGem, int currentGem, int currentHeroLevel, int maxMapIDUnlocked, int heroOwnedAmount) =>
        Send(
            "Upgrade Hero Level",
            ("Hero Name", heroName),
            ("Previous Gem", previousGem),
            ("Current Gem", currentGem),
            ("Current Hero Level", currentHeroLevel),
            ("Max MapId Unlocked", maxMapIDUnlocked),
            ("Hero Owned Amount", heroOwnedAmount));

    /// <summary>
    /// The map id is part of the event name, so map 12 gives "Start Game 12" and each map has an
    /// event of its own. The four quantities are matched to items by position alone: 0 is Frost
    /// Gem, 1 Meteor Strike, 2 Healing Ward and 3 Gold Chest. They are all integers, so the
    /// compiler will not notice two that are swapped.
    /// </summary>
    public void SendEvent_StartGame(
        int mapID, string hero1Name, int hero1Level, string hero2Name, int hero2Level, string hero3Name, int hero3Level,
        int puItem0Quantity, int puItem1Quantity, int puItem2Quantity, int puItem3Quantity) =>
        Send(
            $"Start Game {mapID}",
            ("Hero 1 Name", hero1Name),
            ("Hero 1 Level", hero1Level),
            ("Hero 2 Name", hero2Name),
            ("Hero 2 Level", hero2Level),
            ("Hero 3 Name", hero3Name),
            ("Hero 3 Level", hero3Level),
            ("Item Frost Gem Quantity", puItem0Quantity),
            ("Item Meteor Strike Quantity", puItem1Quantity),
            ("Item Healing Ward Quantity", puItem2Quantity),
            ("Item Gold Chest Quantity", puItem3Quantity));

    /// <summary>
    /// This overload without arguments leaves no record, because LogEvent is empty. The overload
    /// below reaches the provider.
    /// </summary>
    public void SendEvent_EndGame() => FirebaseAnalyticsAndroid.LogEvent("End Game Campaign Mode");

    /// <summary>
    /// Named by map like the start event, so "Start Game 12" and "End Game 12" can be set side by
    /// side.
    /// </summary>
    public void SendEvent_EndGame(int mapID, int starEarned, int gemCollectInMap, int playedAmount) =>
        Send($"End Game {mapID}", ("Star Earned", starEarned), ("Gem Collected", gemCollectInMap), ("Played Amount", playedAmount));

    public void SendEvent_RestartGame_Setting(int mapID, int previousStarEarned) =>
        Send("Replay Game In Setting", ("Map ID", mapID), ("Previous Star Earned", previousStarEarned));

    public void SendEvent_RestartGame_EndGame(int mapID, int previousStarEarned) =>
        Send("Replay Game At EndGame", ("Map ID", mapID), ("Previous Star Earned", previousStarEarned));

    public void SendEvent_CallEarlyEnemies(int mapID, int currentWave, string callType)
    {
    }

    public void SendEvent_ShowTipsButton(string tipType, int id)
    {
    }

    public void SendEvent_OpenTipsPopup(string tipType, int id)
    {
    }

    public void SendEvent_UserSetting_Music(int music) => Send("Music Setting", ("Set", music));

    public void SendEvent_UserSetting_Sound(int sound) => Send("Sound Setting", ("Set", sound));

    public void SendEvent_UserSetting_Vibrate(int vibrate) => Send("Vibrate Setting", ("Set", vibrate));

    public void SendEvent_DoneTutorial(int step) => Send("Start Game Tutorial", ("Step", step));

    /// <summary>
    /// Does more than report: after the event is sent it also calls TakePremiumUserInfor on the
    /// user profile service. The call is skipped when the platform has no such service.
    /// </summary>
    public void SendEvent_BuyItem(string productID)
    {
        Send("Purchase Item", ("Product ID", productID));
        PlatformSpecificServicesProvider.Services.UserProfile?.TakePremiumUserInfor();
    }

    public void SendEvent_UsePowerupItem(string itemName) => Send("Use Item", ("Item Name", itemName));

    public void SendEvent_WatchGameplayVideoRewardComplete(int currentMapID, string rewardType) =>
        Send("Watch Gameplay Video Reward Completed!", ("Current mapID", currentMapID), ("Reward Type", rewardType));

    public void SendEvent_ShareLinkGameComplete(SceneName sceneName, int mapID) =>
        Send("Share Link Game Completed!", ("Scene name", sceneName.ToString()), ("Current mapID", mapID));

    /// <summary>
    /// The enum is sent as the name of its member, so renaming a member of FreeResourcesType
    /// changes the reported value.
    /// </summary>
    public void SendEvent_GetFreeResourcesComplete(FreeResourcesType freeResourcesType, int currentMapIDUnlocked) =>
        Send(
            "Get Free Resouces Completed!",
            ("Resource type", freeResourcesType.ToString()),
            ("Current mapID Unlocked", currentMapIDUnlocked));

    /// <summary>
    /// The offer type travels as text, either "WatchVideo" or "PayGem", and the count is sent under
    /// the key "Turn".
    /// </summary>
    public void SendEvent_FreeChestOffer(int mapID, FreeChestOfferType type, int offerCount) =>
        Send("Free chest offer!", ("Map ID", mapID), ("Offer type", type.ToString()), ("Turn", offerCount));

    /// <summary>
    /// The day is part of the event name and not a parameter, so day 3 gives "End Game Daily Trial
    /// Day: 3".
    /// </summary>
    public void SendEvent_EndGameDailyTrial(int currentDay, int wavePassed, int playCount, int mapIDCampaignUnlocked) =>
        Send(
            $"End Game Daily Trial Day: {currentDay}",
            ("Wave passed", wavePassed),
            ("Play count", playCount),
            ("Map ID Campaign Unlocked", mapIDCampaignUnlocked));

    public void SendEvent_UnlockPet(int heroOwnedAmount, int petOwnedAmount, string petBoughtName) =>
        Send("Unlock pet!", ("Hero owned amount", heroOwnedAmount), ("Pet owned amount", petOwnedAmount), ("Pet name", petBoughtName));

    public void SendEvent_WatchAds(string adsName) => Send("Watch Ads", ("Ads Provider Type", adsName));

    public void SendEvent_WatchedVideoReward() => FirebaseAnalyticsAndroid.LogEvent("Watch Video Reward");

    public void SendEvent_EndGameTournament() => FirebaseAnalyticsAndroid.LogEvent("End Game Tournament");

    public void SendEvent_ReceiveFriendReward() => FirebaseAnalyticsAndroid.LogEvent("Receive Friend Reward");

    /// <summary>
    /// Left empty here, although the test service does log this report.
    /// </summary>
    public void SendEvent_CompleteEvent(int eventId)
    {
    }

    public void SendEvent_BeginCheckout(decimal value, string currency) => FirebaseAnalyticsAndroid.LogEventBeginCheckout(value, currency);

    /// <summary>
    /// Not a member of IAnalytics, so a caller holding only the interface cannot reach it. The same
    /// goes for SendEvent_TimeLoading below.
    /// </summary>
    public void SendEvent_UnlockedHero(string heroName) => Send("Unlock Hero", ("Hero Name", heroName));

    /// <summary>
    /// Expects whole milliseconds: a load of 2.5 seconds is passed as 2500.
    /// </summary>
    public void SendEvent_TimeLoading(int timeLoadingMilisecond) =>
        Send("Scene Loading Time", ("Total Time in Milisecond", timeLoadingMilisecond));

    /// <summary>
    /// The common way to the provider. Values are passed as objects, so integers arrive as numbers
    /// and not as text; enums are turned into strings by the callers beforehand.
    /// </summary>
    private static void Send(string eventName, params (string Key, object Value)[] parameters) =>
        Providers.Current.Analytics.Send(eventName, parameters);
}
