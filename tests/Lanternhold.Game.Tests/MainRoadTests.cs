/*
 * Plays one long test through title, map, battle and back, with each stage starting where the one
 * before ended. The first map is won, the game is restarted to prove that the stars were saved,
 * and the second map is lost, restarted and finally given up. The helpers press buttons by name
 * and wait for them; PassTheDoorsTo covers each change of scene. Because the stages share one
 * session, their order matters: the gold, towers and speed left by one are what the next finds.
 */
namespace Lanternhold.Tests;

/// <summary>The road that every player takes, from the title to a battle and back, played with the pointer.</summary>
public sealed class MainRoadTests : IDisposable
{
    /// <summary>
    /// Spots 0 to 5 are the ones SpendGold fills; spot 6 lies outside and serves the trial sale.
    /// </summary>
    private const int SpotsAtTheBend = 6;

    private readonly GameSession game = new();

    private static GameData Battle => GameData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_wins_the_first_map_finds_the_second_open_and_loses_it()
    {
        EnterBattleFromTitle("Map0");
        LookAround();
        BuildAndSell();
        PauseAndSpeedUp();
        int stars = FightToVictory();

        game.Restart();
        Assert.Equal(stars, ReadWriteDataMap.Instance.GetStarEarnedByMap(0));
        EnterBattleFromTitle("Map1");
        ReadNewTowers();
        LoseAndRestart();
        game.Wait(3f);
        // The panel was read before the defeat, so restarting the map must not bring it back.
        Assert.False(game.IsShown("NewTowerPanel(Clone)"), "The new towers were presented again.");
        ClimbBothBranches();
        GiveUp();
    }

    private void EnterBattleFromTitle(string map)
    {
        game.ClickWhenReady("Start");
        game.ClickWhenReady(map);
        game.Wait(1f);
        // The start button may stay locked until a hero is picked, so one is chosen only when it
        // is.
        if (!game.CanClick("BtnStart"))
        {
            game.Click("Hero2");
        }

        game.ClickWhenReady("BtnStart");
        PassTheDoorsTo(SceneName.Gameplay);
        Assert.Equal(("20", $"0/{Battle.TotalWave}"), (game.Read("Counters/Lives"), game.Read("Counters/Wave")));
    }

    private void ReadNewTowers()
    {
        game.ClickWhenReady("NewTowerPanel(Clone)/Continue");
        game.Wait(0.3f);
    }

    private void LookAround()
    {
        var middle = new Vector2(Screen.Width, Screen.Height) / 2f;
        var ground = MainView.ToWorld(middle);
        float width = Camera.Main!.OrthographicSize;
        game.MoveTo(middle);
        game.Wheel(3);
        Assert.True(Camera.Main.OrthographicSize < 0.8f * width);

        var aside = middle + new Vector2(120, 60);
        game.Drag(middle, aside);
        // The ground that lay under the pointer has to follow it to within two pixels. This also
        // fails if zooming moved the middle of the view.
        Assert.True(Vector2.Distance(aside, MainView.ToScreen(ground)) < 2f);
        // A drag that ends over a building spot must not count as a click on it.
        Assert.False(game.IsShown("BuyMenu"));
        game.Drag(aside, middle);
        // Ten notches out are more than the three in, so the view has to stop exactly at its full
        // width.
        game.Wheel(-10);
        Assert.Equal(width, Camera.Main.OrthographicSize);
    }

    private void BuildAndSell()
    {
        int purse = Battle.Money;
        game.Order(6, "Archer");
        // The row is fetched while the tower stands, since its sale value is needed after the
        // tower is gone.
        var row = game.TowerOn(6)!.OriginalParameter;
        Assert.Equal($"{purse - row.price}", game.Read("Counters/Gold"));

        game.Order(6, "Sell");
        Assert.Null(game.TowerOn(6));
        Assert.Equal($"{purse - row.price + row.value}", game.Read("Counters/Gold"));
        // Mage on the odd spot and archer on the even one is the pattern that SpendGold continues.
        game.Order(1, "Mage");
        game.Order(0, "Archer");
    }

    private void PauseAndSpeedUp()
    {
        game.CallWave();
        game.Click("Speed");
        // Waiting for an enemy makes the first entry of the active list available below.
        game.Until(() => !Battle.IsNoEnemyLeft());
        game.Click("Pause");
        var enemy = Battle.ListActiveEnemy[0].Node;
        var before = enemy.Position;
        game.Wait(2f);
        Assert.True(Vector3.Distance(before, enemy.Position) < 0.01f);

        game.Click("Resume");
        game.Wait(0.3f);
        // Resuming has to return to the doubled speed chosen before the pause, not to 1.
        Assert.Equal((2f, $"1/{Battle.TotalWave}"), (Time.Scale, game.Read("Counters/Wave")));
    }

    private int FightToVictory()
    {
        bool calledEarly = false;
        // At half a second per turn the fight is cut off after about 500 seconds, so a stalled
        // battle fails instead of hanging.
        for (int turn = 0; turn < 1000 && !Battle.IsVictory && !Battle.IsGameOver; turn++)
        {
            SpendGold();
            if (Battle.IsNoEnemyLeft() && InMapStartWaveButtonsManager.Instance.countTime > 3f)
            {
                int purse = Battle.Money;
                game.CallWave();
                // Calling a wave before its countdown ends pays gold; one such gain in the whole
                // fight is enough.
                calledEarly |= Battle.Money > purse;
            }

            game.Wait(0.5f);
        }

        game.Until(() => game.IsShown("Victory"));
        game.Wait(3f);
        int stars = WidgetQuery.Matching("Victory/Star").Count;
        Assert.Equal((true, true, 1f), (calledEarly, stars > 0, Time.Scale));
        game.Click("Continue");
        game.ClickWhenReady("LuckyChest/Continue");
        PassTheDoorsTo(SceneName.WorldMap);
        return stars;
    }

    /// <summary>Archers and mages by turns on the spots at the bend, and then their upgrades.</summary>
    private void SpendGold()
    {
        // An empty spot counts as -1 and a new tower as 0, so all spots are built on before any is
        // upgraded, the lowest number first among equals. With 0 and 1 built, spot 2 gets an
        // archer.
        int spot = Enumerable.Range(0, SpotsAtTheBend).MinBy(spot => game.TowerOn(spot)?.Level ?? -1);
        var tower = game.TowerOn(spot);
        int kind = tower?.Id ?? (spot % 2 == 0 ? TowerId.Archer : TowerId.Mage);
        int level = (tower?.Level ?? -1) + 1;
        // If the gold is short nothing is bought elsewhere; it is saved for this spot until a
        // later turn.
        if (level <= TowerLevelCap.Of(kind) && Battle.Money >= TowerParameter.Instance.GetPrice(kind, level))
        {
            game.Order(spot, tower is null ? TowerClicks.KindButtons[kind] : "Upgrade");
        }
    }

    private void LoseAndRestart()
    {
        int purse = Battle.Money;
        game.CallWave();
        game.Click("Speed");
        // No tower was built, so the wave gets through; the long timeout leaves time for all 20
        // lives to go.
        game.ClickWhenReady("Revive/Skip", timeout: 300);
        game.ClickWhenReady("Restart");
        PassTheDoorsTo(SceneName.Gameplay);
        // The restart has to undo the defeat completely: full lives, the starting gold, no wave
        // and normal speed.
        Assert.Equal((1, 20, purse, 0, 1f), (Battle.MapID, Battle.CurrentHealth, Battle.Money, Battle.CurrentWave, Time.Scale));
        Assert.Equal(0, ReadWriteDataMap.Instance.GetStarEarnedByMap(1));
    }

    // The branches open many maps later, so here the rules and the purse are helped along.
    private void ClimbBothBranches()
    {
        game.AllowTowers(TowerTier.SecondBranch);
        Battle.IncreaseMoney(2000);
        game.Order(1, "Archer", "Upgrade", "Upgrade", "Branch0");
        game.Order(2, "Archer", "Upgrade", "Upgrade", "Branch1");
        // The level of a branched tower equals the tier of its branch, which tells the two
        // branches apart.
        Assert.Equal((TowerTier.FirstBranch, TowerTier.SecondBranch), (game.TowerOn(1)!.Level, game.TowerOn(2)!.Level));
    }

    private void GiveUp()
    {
        game.Escape();
        game.ClickWhenReady("Quit");
        game.Click("Yes");
        PassTheDoorsTo(SceneName.WorldMap);
        Assert.True(game.CanClick("Map1"));
    }

    private void PassTheDoorsTo(SceneName scene)
    {
        // Loading does not begin at the instant of the press. Without this first wait the second
        // would pass at once, still in the old scene.
        game.Until(() => Loading.Instance.IsLoading);
        game.Until(() => !Loading.Instance.IsLoading);
        Assert.Equal(scene.ToString(), Scenes.CurrentName);
    }
}
