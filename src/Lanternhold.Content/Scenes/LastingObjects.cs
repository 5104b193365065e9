/*
 * Creates the objects that outlive a scene: the application with its saves, tables and remote
 * settings, then quests, sound, queued popups, clock, check-in, doors and services. Add runs from
 * top to bottom, and builders passed to AddChild fill in their own nodes. Within the application,
 * the saves come before the tables and the remote settings after both.
 */
namespace Lanternhold.Content;

/// <summary>The objects that the title creates for the whole run. When the title is loaded again, their copies destroy themselves.</summary>
internal static class LastingObjects
{
    private const string RemoteEnvironmentId = "5c1f7a52-3b0e-4d6a-9a47-6e2b8d90c413";

    public static void Add(Node scene)
    {
        scene.AddChild("Application", application =>
        {
            // Made before it has a node, because two places share this one object: the application
            // entry refers to it, and the RemoteSettings child takes it as its component. A second
            // instance there would leave the entry reading one that is on no node.
            var remoteSettings = new ReadWriteRemoteSettingData { EnvironmentId = RemoteEnvironmentId };
            application.Add(new ApplicationEntry { ReadWriteRemoteSettingData = remoteSettings });
            application.Add(new GameApplication());

            // A second copy is gone before its children are created, so these are made once a run, in this order.
            application.AddChild("Saves", AddSaves);
            application.AddChild("Tables", TableObjects.AddLasting);
            application.AddChild("RemoteSettings").Add(remoteSettings);
        });
        scene.AddChild("CommonData", TableObjects.AddCommonData);
        scene.AddChild("Quests").Add(new EventQuestSystem());
        SoundObjects.AddLasting(scene);
        scene.AddChild("QueuedPopups", QueuedPopups.Build);
        scene.AddChild("NetworkTime").Add(new ServerTime { Address = LocalTimeService.Address });
        scene.AddChild("CheckIn").Add(new DailyCheckinManager());
        scene.AddChild("Doors", LoadingDoors.Build);
        ServiceObjects.Add(scene);
    }

    /// <summary>
    /// Puts all these save components on the one Saves node. A kind of save added here is made once
    /// a run, with the rest of the application's children.
    /// </summary>
    private static void AddSaves(Node saves)
    {
        saves.Add(new ReadWriteDataPlayerCurrency());
        saves.Add(new ReadWriteDataHero());
        saves.Add(new ReadWriteDataHeroPrepare());
        saves.Add(new ReadWriteDataMap());
        saves.Add(new ReadWriteDataTheme());
        saves.Add(new ReadWriteDataGlobalUpgrade());
        saves.Add(new ReadWriteDataPowerUpItem());
        saves.Add(new ReadWriteDataTutorial());
        saves.Add(new ReadWriteDataFreeResources());
        saves.Add(new ReadWriteDataOffers());
        saves.Add(new ReadWriteDataSaleBundle());
        saves.Add(new ReadWriteDataUserProfile());
        saves.Add(new ReadWriteDataDailyTrial());
        saves.Add(new ReadWriteDataDailyReward());
    }
}
