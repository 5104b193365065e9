/*
 * Plays a battle from the first wave call to victory, defeat, replay and pause. The tests act
 * through the Game driver with clicks, wave calls and waiting, then read the outcome from the
 * battle data, the saved map progress, the time scale and the nodes in the scene. Results that
 * must last are read again after a restart.
 */
namespace Lanternhold.Tests.Battle;

public sealed class BattleFlowTests : InBattle
{
    private static InMapStartWaveButtonsManager Calls => InMapStartWaveButtonsManager.Instance;

    private static ReadWriteDataMap Progress => ReadWriteDataMap.Instance;

    [Fact]
    public void A_wave_takes_two_clicks_in_a_row()
    {
        var (button, money) = (Calls.Buttons[0].Node, Battle.Money);
        Game.Click(button);
        // A click on the ground takes back the first click, so the next one on the button counts
        // as a first again. Thirty seconds later nothing has started; only the fourth click,
        // straight after the third, calls the wave.
        Game.ClickWorld(new Vector3(0, 2.5f, 0));
        Game.Click(button);
        Game.Wait(30);
        Assert.False(Battle.IsGameStart);

        Game.Click(button);
        Assert.Equal((true, 1, money, false), (Battle.IsGameStart, Battle.CurrentWave, Battle.Money, button.ActiveSelf));
    }

    [Fact]
    public void The_next_wave_pays_when_called_early_and_otherwise_starts_by_itself()
    {
        // Nobody defends the road here, so the health is raised to keep leaking enemies from
        // ending the battle during the waits.
        Battle.CurrentHealth = 1000;
        Game.CallWave();
        Game.Until(() => Calls.countTime is > 0 and < 10, timeout: 60);
        var money = Battle.Money;
        Game.CallWave();
        Assert.Equal(2, Battle.CurrentWave);
        // Until stops at the first frame below ten seconds, so the call comes just under ten
        // seconds early. The range accepts nine or ten seconds' worth of pay.
        Assert.InRange(Battle.Money - money, 9 * Config.Instance.EarlyCallMoney, 10 * Config.Instance.EarlyCallMoney);
        Assert.Equal($"+ {Battle.Money - money}", Find.First<BonusMoneyAnimController>()!.textMesh.Text);

        money = Battle.Money;
        // The third wave is left to its countdown and must start without paying anything.
        Game.Until(() => Battle.CurrentWave == 3, timeout: 60);
        Assert.Equal(money, Battle.Money);
    }

    [Fact]
    public void Beating_every_wave_wins_and_is_saved()
    {
        Progress.IncreaseMapIdUnlock(0);
        var gems = ReadWriteDataPlayerCurrency.Instance.GetCurrentGem();
        Battle.GameplayGem = 5;
        // Double speed is set so that the scale of 1 checked after the win proves that winning
        // resets it.
        GameplayManager.Instance.gameSpeedController.SetSpeed(2);

        Game.WinBattle();

        Assert.Equal((true, Battle.TotalHealth, 1f), (Battle.IsVictory, Battle.CurrentHealth, Time.Scale));
        // Kills may add to the 5 gems during the battle, so the final number is read after the
        // win, and before the restart ends this battle.
        gems += Battle.GameplayGem;
        Game.Restart();
        Assert.Equal((2, 1), (Progress.GetMapIDUnlocked(), Progress.GetCurrentPlayCount_Victory(1)));
        Assert.Equal(gems, ReadWriteDataPlayerCurrency.Instance.GetCurrentGem());
    }

    [Fact]
    public void An_undefended_road_is_lost_and_can_be_played_again()
    {
        Game.Providers.Reachability.IsReachable = false;
        Game.CallWave();
        Game.Until(() => Battle.IsGameOver, timeout: 300);
        // An enemy still on the field at the defeat must stand where it was three seconds later.
        var straggler = Battle.ListActiveEnemy[0];
        var place = straggler.Node.Position;
        Game.Wait(3);
        Assert.Equal((false, 0, 1), (Battle.IsVictory, Battle.CurrentHealth, Progress.GetCurrentPlayCount_Defeat(1)));
        Assert.Equal(place, straggler.Node.Position);

        GameplayManager.Instance.ReloadCurrentScene();
        Game.Step(3);
        Assert.Equal((false, 0, Battle.TotalHealth), (Battle.IsGameOver, Battle.CurrentWave, Battle.CurrentHealth));
        Assert.Null(Find.First<EnemyModel>());
    }

    [Fact]
    public void A_pause_holds_the_field_and_resumes_at_the_chosen_speed()
    {
        var speed = GameplayManager.Instance.gameSpeedController;
        var wolf = Game.SpawnEnemyAlong(EnemyId.Wolf, 0.05f);
        speed.SetSpeed(2);
        speed.PauseGame();
        Assert.InRange(WalkedInASecond(), 0, 0.01f);
        speed.UnPauseGame();
        // The resumed speed is the chosen 2, not 1, so in one second the wolf covers twice its own
        // speed.
        Assert.Equal(2 * wolf.MovementController.Speed, WalkedInASecond(), 0.1f);

        // Leaving the battle while paused must set the scale back to 1, or the next scene would
        // stand still.
        speed.PauseGame();
        Game.GoTo(SceneName.WorldMap);
        Assert.Equal(1, Time.Scale);

        float WalkedInASecond()
        {
            // This measures the straight line between two places, so it equals the way walked only
            // on a stretch without a bend.
            var from = wolf.Node.Position;
            Game.Wait(1);
            return Vector3.Distance(from, wolf.Node.Position);
        }
    }
}
