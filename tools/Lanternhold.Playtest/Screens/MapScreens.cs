using Lanternhold.Data;
using Lanternhold.Gameplay;
using Lanternhold.Middle;
using Lanternhold.Parameter;

namespace Lanternhold.Playtest;

/// <summary>Every map in mid-battle, as the bot has built it up: towers on the spots, heroes out and a wave on the road.</summary>
public sealed class MapScreens : IScreenSet
{
    private const int CampaignMaps = 29;
    private const int TrialMaps = 3;
    private const int TournamentMaps = 3;
    private const int DaysOfTrials = 7;

    // Far enough in for several towers and a crowd of the map's own enemies, short of the end.
    private const int WaveInView = 3;
    private const int CrowdInView = 6;
    private const float LongestWait = 240;
    private const float CameraSettles = 0.4f;
    private const float LongestStorm = 20;

    public IEnumerable<ScreenScript> Screens =>
    [
        .. Enumerable.Range(0, CampaignMaps).Select(map => new ScreenScript($"map-{map}", studio => Campaign(studio, map))),
        .. Enumerable.Range(0, TrialMaps).Select(map => new ScreenScript($"map-daily-{map}", studio => Trial(studio, map))),
        .. Enumerable.Range(0, TournamentMaps).Select(map => new ScreenScript($"map-tournament-{map}", studio => Tournament(studio, map))),
    ];

    private static void Campaign(Studio studio, int map)
    {
        var game = Prepared(studio);
        game.GoTo(SceneName.WorldMap);
        game.StartBattle(map, BattleLevel.Normal, [.. Quartermaster.Team.Take(MapRuleParameter.Instance.GetMaxHeroAllowed(map))]);
        PlayAndShoot(studio, game);
    }

    private static void Trial(Studio studio, int map)
    {
        var game = Prepared(studio);
        game.OpenTrial();
        var trial = ReadWriteDataDailyTrial.Instance;
        for (int day = 0; day < DaysOfTrials && DailyTrialParameter.Instance.GetParameter(trial.GetCurrentDayIndex()).map_id != map; day++)
        {
            trial.IncreaseDayTest();
        }

        game.StartTrial();
        PlayAndShoot(studio, game);
    }

    private static void Tournament(Studio studio, int map)
    {
        var game = Prepared(studio);
        game.GoTo(SceneName.WorldMap);
        var rules = MapRuleParameter.Instance;
        WorldMapData.Instance!.ReadDataMapRule.ReadTournamentMapRule();
        game.Until(() => rules.IsMapRuleRead);
        for (int season = 0; season < MapRuleParameter.SeasonRuleCount && rules.GetCurrentSeasonMapID() != map; season++)
        {
            rules.SetCurrentSeasonID(season);
        }

        ModeManager.Instance.gameMode = GameMode.TournamentMode;
        var delivery = MiddleDelivery.Instance;
        delivery.ClearListHeroID();
        delivery.ListHeroesIdsSelected.AddRange(Quartermaster.Team.Take(2));
        game.GoTo(SceneName.Gameplay);
        UIRootController.Instance.NewTowerInformationUIManager.CustomCancelInvoke();
        PlayAndShoot(studio, game);
    }

    private static GameSession Prepared(Studio studio)
    {
        var game = studio.Game();
        game.App.MakeCurrent();
        ReadWriteDataTutorial.Instance.SkipAllTutorials();
        HeadStart.Everything();
        return game;
    }

    private static void PlayAndShoot(Studio studio, GameSession game)
    {
        var bot = new BattleBot(game);
        var battle = GameData.Instance;
        bot.Play(() => bot.Seconds > LongestWait || (battle.CurrentWave >= WaveInView && battle.ListActiveEnemy.Count >= CrowdInView));

        // A storm that a hero called darkens the whole field for a few seconds; the map is judged under its own sky.
        game.Until(() => !IsDarkened(), LongestStorm);

        // A boss or a far spot may have drawn the camera away; the map is judged as it opens.
        CameraController.Instance.PinchZoomFov.MoveToOriginPos();
        game.Wait(CameraSettles);
        studio.Shot();
    }

    private static bool IsDarkened() =>
        Find.All<EffectController>().Any(effect => effect.Node.ActiveInHierarchy && effect.Node.Name.StartsWith(SpawnFX.EFFECT_FADE_SCREEN, StringComparison.Ordinal));
}
