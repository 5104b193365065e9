namespace Lanternhold;

// The tournament's season rules, prizes and prices. Each download succeeds at most once a run and is announced by an event.
public sealed partial class ReadDataMapRule
{
    private const float AnnounceRulesDelay = 0.5f;

    private Routine? ruleDownload;
    private Routine? priceDownload;

    /// <summary>The address of the season rules. An address may carry an access token, so none is ever logged.</summary>
    public required string jsonDataTournamentMapRuleString { get; init; }

    /// <summary>The address of the prize table.</summary>
    public required string jsonDataTournamentRewardPath { get; init; }

    /// <summary>The address of the leagues' price constants.</summary>
    public required string jsonDataTournamentPriceConstantPath { get; init; }

    public void ReadTournamentMapRule() =>
        Request(ref ruleDownload, Rules.IsMapRuleRead, GameEventType.OnTournamentMapRuleReceived, DownloadSeasonRules);

    public void ReadTournamentPriceConstants() =>
        Request(ref priceDownload, Rules.IsPriceConstantRead, GameEventType.OnTournamentPriceConstantsReceived, DownloadPrizesAndPrices);

    private void Request(ref Routine? download, bool isHeld, GameEventType received, Func<IEnumerator<Wait>> steps)
    {
        if (download is { IsDone: false })
        {
            return;
        }

        if (isHeld)
        {
            GameEventCenter.Instance.Trigger(received, null);
        }
        else if (StaticMethod.IsInternetConnectionAvailable())
        {
            download = StartRoutine(steps());
        }
    }

    private IEnumerator<Wait> DownloadSeasonRules()
    {
        var request = Providers.Current.Http.Get(jsonDataTournamentMapRuleString);
        yield return Wait.For(request);
        if (Rows<Online.TournamentMapClass>(request) is not { } seasons)
        {
            yield break;
        }

        foreach (var season in seasons)
        {
            Rules.SetMapRuleParameter(season.ToMapRule());
        }

        Rules.IsMapRuleRead = true;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(AnnounceRulesDelay);
        GameEventCenter.Instance.Trigger(GameEventType.OnTournamentMapRuleReceived, null);
    }

    private IEnumerator<Wait> DownloadPrizesAndPrices()
    {
        var request = Providers.Current.Http.Get(jsonDataTournamentRewardPath);
        yield return Wait.For(request);

        // Without new prizes the tournament can still run on the ones it has; without prices it cannot.
        if (Rows<TournamentPrizeConfigData>(request) is { } prizes)
        {
            CommonData.Instance.tournamentPrizeConfig = new TournamentPrizeConfig { dataArray = prizes };
            Log.Info("read prize data successfully " + prizes.LastOrDefault()?.Itemtypes);
        }

        request = Providers.Current.Http.Get(jsonDataTournamentPriceConstantPath);
        yield return Wait.For(request);
        if (Rows<TournamentPriceConstant>(request) is not { } prices)
        {
            yield break;
        }

        // A faulty earlier answer may have left some leagues behind, which would make every retry fail on them.
        Rules.leagueIndexToPriceConstants.Clear();
        foreach (var price in prices)
        {
            Rules.AddTournamentConstants(price.leagueIndex, price);
        }

        Rules.IsPriceConstantRead = true;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        GameEventCenter.Instance.Trigger(GameEventType.OnTournamentPriceConstantsReceived, null);
    }

    private static TRow[]? Rows<TRow>(HttpRequest request)
    {
        if (request.Error is null)
        {
            return Sheets.Parse<TRow[]>(request.Text);
        }

        Log.Info(request.Error);
        return null;
    }
}
