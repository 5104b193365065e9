/*
 * Fights battles on wave tables and a road map of its own, to check spawning, wave calls, tunnels,
 * daily trials and tournaments. Play starts a campaign battle and PlayMode one of the other modes;
 * both go through Start, which writes the maps and then opens the session on that asset folder.
 * Campaign and trial tables are written before Start runs, while a tournament's table comes from a
 * route of the session's Http provider. A test then moves time on with Step, Wait or Until and
 * reads the game's singletons.
 */
using Lanternhold.Tests.Data;

namespace Lanternhold.Tests.Battle;

/// <summary>Battles on a table and a map of the test's own.</summary>
public sealed class WaveTableTests : IDisposable
{
    private const string Header = "wave,time,enemy_id,gate,formation_id,min_difficulty,money,health,delta_time\n";
    private const string StraightRoad =
        "land greenmarch\nroad -7,0 0,0 6.5,0\nflight -7,2 0,1 6.5,0\ntunnel -4,0 -2,0\nspot 1,1\nheroes 1,0 2,0 3,0\n";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the tables of
    /// another.
    /// </summary>
    private readonly EditedAssets assets = new();
    private GameSession? game;

    private static GameData Battle => GameData.Instance;

    private static IReadOnlyList<InMapStartWaveButton> Buttons => InMapStartWaveButtonsManager.Instance.Buttons;

    public void Dispose()
    {
        // The session runs on the folder of the assets, so it closes first. It is still null if a
        // test fails before Start.
        game?.Dispose();
        assets.Dispose();
    }

    [Theory]
    [InlineData(BattleLevel.Easy, new[] { 2000 })]
    [InlineData(BattleLevel.Normal, new[] { 2000, 2750, 100 })]
    [InlineData(BattleLevel.Hard, new[] { 2000, 2625, 3250, 100 })]
    public void Formations_and_extra_rows_follow_the_battle_level(BattleLevel level, int[] times)
    {
        // Formation 1 turns the first row into one, two or three enemies: on Hard they come at
        // 2000, 2625 and 3250. The second row has a min_difficulty of 1, so Easy leaves it out.
        Play("0,2000,0,0,1,0,150,7,5000\n0,100,1,0,0,1,9,9,9\n", level);

        var rows = Battle.GetListEnemyWithWave(0)!;
        Assert.Equal(times, rows.Select(row => row.time));
        // The rows keep the table's order, not that of time, so the last in the wave is the one
        // with the largest time, not the one at the end of the list. Money, health and delta_time
        // come from the wave's first row; the nines of the second count for nothing.
        Assert.Equal(times.Max(), rows.Single(row => row.isLastInWave).time);
        Assert.Equal((150, 7, 5000, 1), (Battle.Money, Battle.CurrentHealth, Battle.DeltaTimeWave, Battle.TotalWave));
    }

    /// <summary>
    /// Each table breaks one rule: a time that is no whole number, a first wave numbered 1,
    /// formation 99, enemy 99, gate 5 on a map with one road, and a min_difficulty that leaves
    /// Normal without an enemy.
    /// </summary>
    [Theory]
    [InlineData("0,1.5,0,0,0,0,1,1,1\n")]
    [InlineData("1,0,0,0,0,0,1,1,1\n")]
    [InlineData("0,0,0,0,99,0,1,1,1\n")]
    [InlineData("0,0,99,0,0,0,1,1,1\n")]
    [InlineData("0,0,0,5,0,0,1,1,1\n")]
    [InlineData("0,0,0,0,0,2,1,1,1\n")]
    public void A_bad_table_is_reported_and_leads_back_to_the_world_map(string rows)
    {
        var session = Play(rows, BattleLevel.Normal);
        session.ExpectError("File Parameters/MapCampaign/map_1.csv");
        Assert.Equal(GameApplication.WorldMapSceneName, Scenes.CurrentName);
    }

    [Fact]
    public void The_designers_table_replaces_the_maps_own()
    {
        assets.Write("Parameters/custom.csv", Header + "0,0,0,0,0,0,777,1,1\n");
        // The two tables differ in money, 777 against 1, which tells which of them was read. The
        // preference is set once the session exists but before the battle starts.
        Play("0,0,0,0,0,0,1,1,1\n", prepare: () => Prefs.SetInt(ReadDataWave.CustomTableKey, 1));
        Assert.Equal(777, Battle.Money);
    }

    [Fact]
    public void Only_the_gates_of_the_coming_wave_have_a_button_and_flyers_are_marked()
    {
        var session = Play("0,0,0,0,0,0,1,9,9000\n1,0,3,1,0,0,,,\n");
        // Each pair says whether the button shows and whether it bears the mark for flyers. Wave 0
        // comes by gate 0 on foot, wave 1 by gate 1 in the air, so calling the first wave swaps
        // the buttons.
        Assert.Equal([(true, false), (false, false)], Buttons.Select(Look));
        session.CallWave();
        session.Step(3);
        Assert.Equal([(false, false), (true, true)], Buttons.Select(Look));

        static (bool, bool) Look(InMapStartWaveButton button) => (button.Node.ActiveInHierarchy, button.flyEnemiesImage.ActiveInHierarchy);
    }

    [Fact]
    public void A_boss_waits_for_an_empty_field_and_victory_waits_for_the_boss()
    {
        var session = Play("0,3000,7,0,0,0,1,9,1\n0,5000,0,0,0,0,,,\n0,0,0,0,0,0,,,\n");
        session.CallWave();
        // After four seconds the boss's time of 3000 has passed, but the goblin that came at 0
        // still lives and holds him back. The goblin of 5000 is not due yet.
        session.Wait(4);
        Assert.Equal(EnemyId.Goblin, Assert.Single(Battle.ListActiveEnemy).Id);

        Battle.ListActiveEnemy[0].Slay();
        session.Step(2);
        Assert.Equal((EnemyId.BoarKing, false), (Assert.Single(Battle.ListActiveEnemy).Id, Battle.IsVictory));
        Battle.ListActiveEnemy[0].Slay();
        session.Step(2);
        // The boss has fallen, but the row at 5000 is still to come, so the battle is not won.
        Assert.False(Battle.IsVictory);
        session.WinBattle();
        Assert.True(Battle.IsVictory);
    }

    [Fact]
    public void A_tunnel_hides_walkers_and_lets_them_out_even_after_a_halt_inside()
    {
        var session = Play("0,0,0,0,0,0,1,9,1\n");
        var wolf = session.SpawnEnemyNear(EnemyId.Wolf, new Vector2(-5, 0.2f));
        var scorpion = session.SpawnEnemyNear(EnemyId.Scorpion, new Vector2(-4.3f, 0));
        session.Until(() => wolf.IsInTunnel);
        // The scorpion starts nearer to the tunnel's mouth at -4, yet it is still listed when the
        // wolf is inside. A hidden walker leaves the list of active enemies and its sprite is
        // switched off.
        Assert.Equal([scorpion], Battle.ListActiveEnemy);
        Assert.False(wolf.EffectController.spriteRenderer.Enabled);

        // The halt falls between the tunnel's ends. The wolf must still come out at -2, listed and
        // visible again.
        wolf.EnterSpecialState(0.5f, EnemyAnimationController.animIdle);
        session.Until(() => !wolf.IsInTunnel);
        Assert.Equal(-2, wolf.Node.Position.X, 0.15f);
        Assert.True(GameTools.IsValidEnemy(wolf) && wolf.EffectController.spriteRenderer.Enabled);
    }

    [Fact]
    public void A_daily_trial_waits_for_the_call_and_pays_by_its_own_rules()
    {
        assets.Write("Parameters/MapDailyTrial/map_daily_0.csv", Header + "0,0,0,0,0,0,100,9,500\n1,0,0,0,0,0,,,\n");
        var session = PlayMode(GameMode.DailyTrialMode);
        session.CallWave();
        // Five seconds are ten times the delta_time of 500, so a wave that came by itself would
        // have shown by now.
        session.Wait(5);
        Assert.Equal(1, Battle.CurrentWave);

        session.CallWave();
        session.WinBattle();
        // The purse holds the 100 of the table and one call bonus, and nothing for the kills. The
        // victory opens no campaign map either.
        Assert.Equal(100 + MapRuleParameter.Instance.GetGoldBonusForCallEnemy(1), Battle.Money);
        Assert.Equal(0, ReadWriteDataMap.Instance.GetMapIDUnlocked());
    }

    [Fact]
    public void A_tournament_loops_with_ever_stronger_enemies_until_the_lives_run_out()
    {
        var session = PlayTournament("""
            [{"health":"9","money":"5","delta_time":"500","wave":0,"enemy_id":0},{"wave":1,"enemy_id":1},{"wave":2,"enemy_id":2}]
            """);
        session.Until(() => ReadDataWave.Instance.IsBattleReady);
        session.CallWave();
        List<(int Id, float Strength)> met = [];
        while (met.Count < 7)
        {
            session.Until(() => !Battle.IsNoEnemyLeft());
            var enemy = Battle.ListActiveEnemy[0];
            // Strength is the health on arrival over the kind's base health, so it is taken before
            // the enemy is slain.
            met.Add((enemy.Id, enemy.HealthController.CurrentHealth / EnemyParameterManager.Instance.GetHealth(enemy.Id, 0)));
            enemy.Slay();
        }

        // Wave 0 is met only once. Enemies 1 and 2 then come back with 2 and 3 times their health,
        // and after that with 3 and 4 times.
        Assert.Equal([(0, 1), (1, 1), (2, 1), (1, 2), (2, 3), (1, 3), (2, 4)], met);
        // From here on nobody is slain, so enemies get through until the lives are gone. The clock
        // must then stand still, which the second's wait shows.
        session.Until(() => Battle.IsGameOver, timeout: 120);
        var time = Battle.tournamentBattleTime;
        session.Wait(1);
        Assert.Equal((false, time, true), (Battle.IsVictory, Battle.tournamentBattleTime, time > 10));
        Assert.Equal($"{GameplayManager.Instance.endlessModeManager.TotalWavesPassed}", session.Read("Wave/Count"));
        Assert.Equal($"{TimeSpan.FromSeconds((int)time)}", session.Read("Wave/Time"));
    }

    /// <summary>
    /// The answers are no JSON at all, a row without its enemy_id, and null, which is allowed the
    /// whole connection timeout and three seconds more.
    /// </summary>
    [Theory]
    [InlineData("<html>", 3)]
    [InlineData("""[{"wave":0}]""", 3)]
    [InlineData(null, GeneralVariable.CONNECTION_TIMEOUT + 3)]
    public void A_tournament_without_a_sound_download_leads_back_to_the_campaign(string? answer, float seconds)
    {
        var session = PlayTournament(answer);
        session.Until(() => LifetimeCanvas.Instance.NotifyPopupController.Node.ActiveInHierarchy, seconds);
        session.Until(() => Scenes.CurrentName == GameApplication.WorldMapSceneName, timeout: 2);
        Assert.Equal(GameMode.CampaignMode, ModeManager.Instance.gameMode);
    }

    private GameSession Start()
    {
        foreach (var map in new[] { "map_1", "daily_0", "daily_1", "daily_2", "tournament_0" })
        {
            assets.Write($"Maps/{map}.map", StraightRoad);
        }

        // Kept in the field so that Dispose can close it; a second Start in one test would lose
        // the first session.
        return game = new GameSession(assetFolder: assets.Folder);
    }

    private GameSession Play(string rows, BattleLevel level = BattleLevel.Easy, Action? prepare = null)
    {
        assets.Write("Parameters/MapCampaign/map_1.csv", Header + rows);
        var session = Start();
        prepare?.Invoke();
        session.StartBattle(1, level);
        session.Step(2);
        return session;
    }

    private GameSession PlayTournament(string? answer) => PlayMode(GameMode.TournamentMode, session =>
    {
        session.Providers.Http.Routes["tournament_waves_0.json"] = () => answer;
        MapRuleParameter.Instance.SetMapRuleParameter(new TournamentMap("ss0", 0, -1, 0, 1, 1, 1, 1, 1, 1, 2, 100, 0));
    });

    /// <summary>
    /// The prepare step runs between the world map and the battle, so routes and map rules are in
    /// place when the Gameplay scene loads. Unlike Play, this takes no steps afterwards.
    /// </summary>
    private GameSession PlayMode(GameMode mode, Action<GameSession>? prepare = null)
    {
        var session = Start();
        session.GoTo(SceneName.WorldMap);
        prepare?.Invoke(session);
        ModeManager.Instance.gameMode = mode;
        session.GoTo(SceneName.Gameplay);
        return session;
    }
}
