namespace Lanternhold.WorldMap;

/// <summary>What happens on arriving at the world map.</summary>
public sealed class WorldMapManager : SingletonMonoBehaviour<WorldMapManager>
{
    /// <summary>The first return from battle: the camp, the upgrades and the second map.</summary>
    public required Tutorial.WorldMapTutorial worldMapTutorial { get; init; }

    public Tutorial.WorldMapTutorial WorldMapTutorial => worldMapTutorial;

    public void SendEventOpenScene()
    {
        var currency = ReadWriteDataPlayerCurrency.Instance;
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_OpenSceneWorldMap(
            currency.GetCurrentGem(), currency.GetCurrentStar(), ReadWriteDataMap.Instance.GetMapIDUnlocked() + 1);
    }

    protected override void OnStarted()
    {
        SendEventOpenScene();
        DailyCheckinManager.Instance.WorldMapCheckIn(worldMapTutorial);
    }
}
