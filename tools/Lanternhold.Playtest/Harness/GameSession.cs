using Lanternhold.Content;
using Lanternhold.Middle;
using Lanternhold.Platform;

namespace Lanternhold.Playtest;

/// <summary>
/// The real game without a window, on a scratch data folder, a fixed seed and a clock that can be set.
/// It starts on the title. Disposing of it fails if the game logged an error that nobody expected.
/// </summary>
public sealed class GameSession : Driver, IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly ScratchFolder cloudFolder = new();
    private int seed;

    // The accounts' ids come from the seed too, and go on across restarts, as the cloud does, so that none is made twice.
    private Random? ids;
    private readonly bool useTestServices;
    private readonly bool showDeveloperTools;
    private readonly string assetFolder;

    /// <param name="prepare">Runs before the first frame: set preferences, write files, or change the providers or the clock.</param>
    /// <param name="assetFolder">Assets to run on in place of the shipped ones.</param>
    /// <param name="playsLessons">Whether the lessons of a new player show; else the save has them passed, as a returning player's has.</param>
    public GameSession(
        int seed = 1,
        bool useTestServices = false,
        bool showDeveloperTools = false,
        Action<GameSession>? prepare = null,
        string? assetFolder = null,
        bool playsLessons = false)
        : base(null!)
    {
        this.seed = seed;
        this.useTestServices = useTestServices;
        this.showDeveloperTools = showDeveloperTools;
        this.assetFolder = assetFolder ?? AssetFiles.ShippedFolder;
        Launch(prepare);
        if (!playsLessons && ReadWriteDataTutorial.Existing is { } lessons)
        {
            lessons.SkipAllTutorials();
        }
    }

    /// <summary>A Monday at noon, so that neither the day nor the week ends by accident.</summary>
    public static DateTime FirstLaunch => new(2026, 3, 2, 12, 0, 0, DateTimeKind.Local);

    /// <summary>The outside services of this launch, which can be made offline, failing or silent.</summary>
    public LocalProviders Providers { get; private set; } = null!;

    /// <summary>Runs with the frames, and goes on across restarts.</summary>
    public ManualClock Clock { get; } = new(FirstLaunch);

    public string DataFolder => folder.Path;

    /// <summary>The local cloud's file, apart from the saves, so that it outlasts their deletion and every restart.</summary>
    public string CloudPath => Path.Join(cloudFolder.Path, "cloud.db");

    /// <summary>Whether the world map may put its daily offer, its calendar and its rune banner in the way. Set it in <c>prepare</c>.</summary>
    public bool ShowsPromotions { get; set; }

    /// <summary>Runs after every frame that the session steps: a host that shows the frames draws here.</summary>
    public Action? AfterEachFrame { get; set; }

    /// <summary>Every line logged since the last launch.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>The links that the game asked the system to open.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Loads a scene without the loading doors, and plays its first frame.</summary>
    public void GoTo(SceneName scene)
    {
        var load = Scenes.Load(scene.ToString());
        Until(() => load.IsDone);
    }

    /// <summary>Goes by way of the world map into a campaign battle, as the level-select popup would.</summary>
    public void StartBattle(int mapId = 0, BattleLevel level = BattleLevel.Easy, params int[] heroIds)
    {
        GoTo(SceneName.WorldMap);
        ModeManager.Instance.gameMode = GameMode.CampaignMode;
        var delivery = MiddleDelivery.Instance;
        delivery.MapIDSelected = mapId;
        delivery.BattleLevel = level;
        delivery.ClearListHeroID();
        delivery.ListHeroesIdsSelected.AddRange(heroIds);
        GoTo(SceneName.Gameplay);
        if (!ShowsNewTowerCard)
        {
            Gameplay.UIRootController.Instance.NewTowerInformationUIManager.CustomCancelInvoke();
        }
    }

    /// <summary>Lets <see cref="StartBattle"/> open with the card of the map's new towers, which covers the field.</summary>
    public bool ShowsNewTowerCard { get; set; }

    /// <summary>Quits and starts again on the same data folder, with fresh providers.</summary>
    /// <param name="after">How long the game stays closed.</param>
    /// <param name="seed">The seed of the new run, as a player's every start has one of its own; by default the same.</param>
    /// <param name="losesSaves">Deletes every save and preference while the game is closed, as a new computer would have none.</param>
    public void Restart(TimeSpan after = default, Action<GameSession>? prepare = null, int? seed = null, bool losesSaves = false)
    {
        App.Dispose();
        FailOnErrors();
        if (losesSaves)
        {
            foreach (string file in Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories))
            {
                File.Delete(file);
            }
        }

        Clock.Advance(after);
        this.seed = seed ?? this.seed;
        Launch(prepare);
    }

    /// <summary>Excuses the logged errors that hold this text; fails when there is none.</summary>
    public void ExpectError(string text)
    {
        if (App.Log.Problems.RemoveAll(entry => entry.Level == LogLevel.Error && entry.Message.Contains(text)) == 0)
        {
            throw new InvalidOperationException($"The game logged no error with \"{text}\".");
        }
    }

    public void FailOnErrors()
    {
        if (App.Log.Errors.Any())
        {
            throw new InvalidOperationException("The game logged errors:\n" + string.Join("\n", App.Log.Errors.Distinct().Take(5)));
        }
    }

    public void Dispose()
    {
        App.Dispose();
        folder.Dispose();
        cloudFolder.Dispose();
        FailOnErrors();
    }

    protected override void AfterFrame() => AfterEachFrame?.Invoke();

    private static void MarkPromotionsAsSeen()
    {
        Prefs.SetInt(Store.MainMenuBannerRune.ShownKey, 1);
        Prefs.SetInt(WorldMap.UIRootController.FirstMineOfferKey, 1);
        Prefs.SetInt(Store.PanelNewHero.ShownKey, 1);
        Prefs.SetInt(Rewards.DailyCheckinManager.LastOfferDayKey, GameTools.GetNow().DayOfYear);
        // A launch on broken tables may stop before the check-in exists.
        if (Rewards.DailyCheckinManager.Instance is { } checkIn)
        {
            checkIn.firstTimeOfSession = false;
        }
    }

    /// <summary>
    /// The world map's check-in queues the calendar, which would lie over whatever a script wants to press. It is taken away
    /// in the frame after the check-in, unless the script asked for the promotions.
    /// </summary>
    private void WithdrawTheCalendar(string scene)
    {
        if (scene == nameof(SceneName.WorldMap) && !ShowsPromotions)
        {
            // What is posted from a posted callback waits another frame: by then the scene has started.
            App.MainThread.Post(() => App.MainThread.Post(PriorityPopupManager.Instance.Withdraw<DailyReward.DailyRewardPopupController>));
        }
    }

    private void Launch(Action<GameSession>? prepare)
    {
        Providers = new LocalProviders { CloudPath = CloudPath };
        ids ??= new Random(seed);
        Providers.Accounts.NewId = length =>
        {
            var bytes = new byte[length];
            ids.NextBytes(bytes);
            return Convert.ToHexString(bytes).ToLowerInvariant()[..length];
        };
        Providers.Device.Language = "en";
        Providers.Device.LinkOpener = OpenedLinks.Add;

        // Chance must not throw an advert or the rating prompt over a scripted run; a script that wants one asks for it.
        Providers.RemoteConfig.Overrides["ads_endGame"] = 0;
        Providers.RemoteConfig.Overrides["ads_loading"] = 0;
        Providers.RemoteConfig.Overrides["show_ask_rating"] = 0;

        App = LanternholdGame.Start(new GameOptions
        {
            DataFolder = DataFolder,
            AssetFolder = assetFolder,
            Seed = seed,
            UseTestServices = useTestServices,
            ShowDeveloperTools = showDeveloperTools,
            Clock = Clock,
            Providers = Providers,
        });
        LogLines.Clear();
        App.Log.Written += entry => LogLines.Add(entry.Message);
        Scenes.Loaded += WithdrawTheCalendar;
        prepare?.Invoke(this);
        Step();

        if (!ShowsPromotions)
        {
            MarkPromotionsAsSeen();
        }
    }
}
