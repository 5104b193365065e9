namespace Lanternhold;

/// <summary>Fetches the remote configuration and keeps it in the preferences, so that an offline start has the last values.</summary>
public sealed partial class ReadWriteRemoteSettingData : Component
{
    private const string EndGameAdsKey = "ads_endGame";
    private const string LoadingAdsKey = "ads_loading";
    private const string AskRatingKey = "show_ask_rating";
    private const string EnableRuneKey = "enable_rune";

    /// <summary>Every player gets the same configuration, so all fetch it under one name.</summary>
    private const string SharedUserId = "afdfdsfdsafsd";

    /// <summary>Names the configuration that this build reads.</summary>
    public required string EnvironmentId { get; init; }

    /// <summary>The newest published version; empty until a fetch has completed on the title screen.</summary>
    public string GameVersionServer { get; private set; } = "";

    /// <summary>In percent, like the other chances.</summary>
    public int ChanceToShowInterAds_EndGame => Prefs.GetInt(EndGameAdsKey);

    public int ChanceToShowInterAds_Loading => Prefs.GetInt(LoadingAdsKey);

    private static IRemoteConfig Service => Providers.Current.RemoteConfig;

    public int GetChanceToShowAskRating() => Prefs.GetInt(AskRatingKey);

    public int GetEnableRune() => Prefs.GetInt(EnableRuneKey);

    /// <summary>Fetches again, if there is a connection.</summary>
    public void FetchEnviroment()
    {
        if (StaticMethod.IsInternetConnectionAvailable())
        {
            Fetch();
        }
    }

    public void RemoteSettingHandleUpdate(ConfigResponse configResponse)
    {
        if (!configResponse.IsFromServer)
        {
            return;
        }

        StoreGiftCodes(configResponse);
        foreach (var key in new[] { EndGameAdsKey, LoadingAdsKey, AskRatingKey, EnableRuneKey })
        {
            Prefs.SetInt(key, configResponse.GetInt(key));
        }

        if (Find.First<CheckUpdates>() is { } updates)
        {
            GameVersionServer = configResponse.GetString("game_version", "1.0");
            updates.CheckVersion(GameVersionServer);
        }
    }

    protected override void OnCreated()
    {
        // Listen before signing in, so that later fetches are heard even when the sign-in fails.
        Service.FetchCompleted += RemoteSettingHandleUpdate;
        if (StaticMethod.IsInternetConnectionAvailable() && !Service.IsSignedIn)
        {
            Service.SignIn(OnSignInEnded);
        }
        else
        {
            Fetch();
        }
    }

    protected override void OnDestroyed() => Service.FetchCompleted -= RemoteSettingHandleUpdate;

    private void OnSignInEnded(string? error)
    {
        if (error is null)
        {
            Fetch();
        }
    }

    private void Fetch() => Service.Fetch(SharedUserId, EnvironmentId);
}
