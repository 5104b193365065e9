/*
 * Plays the three bosses in real battles and checks how they arrive, whom they summon and how
 * their fight ends. Each test calls Begin first, which loads the map and raises the lives, then
 * brings the boss on through the story or directly at a gate, and reads the outcome from the
 * shared GameData. The checks rely on the order of ListActiveEnemy: the boss entered first, so
 * Skip(1) leaves its minions.
 */
namespace Lanternhold.Tests.Battle;

public sealed class BossTests : IDisposable
{
    private readonly GameSession game = new();

    private static GameData Battle => GameData.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, EnemyId.BoarKing, "Waiting Boss")]
    [InlineData(11, EnemyId.SandTyrant, "Waiting Boss")]
    [InlineData(17, EnemyId.RimeQueen, "Statue/Queen")]
    public void A_boss_leaves_its_likeness_brings_minions_and_can_be_beaten(int mapId, int bossId, string likeness)
    {
        Begin(mapId);
        var waiting = MapController.Instance.Node.Child($"Bosses/{likeness}")!;
        // Taken before the boss is met, because the likeness may be destroyed by the time the
        // places are compared.
        var place = waiting.Position;
        var boss = game.MeetBoss();

        game.Wait(3);
        Assert.Equal(bossId, boss.Id);
        Assert.True(waiting.IsDestroyed || !waiting.ActiveSelf);
        Assert.InRange(Vector3.Distance(place, boss.Node.Position), 0, 0.8f);
        Assert.Equal(3, Camera.Main!.OrthographicSize, 0.05f);

        // The boss itself counts as one, so a second enemy means that a minion has come.
        game.Until(() => Battle.ListActiveEnemy.Count > 1, timeout: 30);
        game.WinBattle();
        Assert.True(Battle.IsVictory);
    }

    [Theory]
    [InlineData(0, new[] { 0, 0 })]
    [InlineData(2, new[] { 1, 0 })]
    public void The_tyrant_takes_turns_with_the_gates_that_the_map_has(int mapId, int[] gates)
    {
        Begin(mapId);
        game.SpawnEnemyAlong(EnemyId.SandTyrant, 0);
        game.Wait(5);
        Assert.Equal(gates, Battle.ListActiveEnemy.Skip(1).Select(minion => minion.Gate));
    }

    [Fact]
    public void A_stunned_boar_king_calls_his_pack_only_when_he_moves_again()
    {
        Begin(mapId: 2);
        game.SpawnEnemyAlong(EnemyId.BoarKing, 0).ProcessEffect(BuffKey.Stun, 100, 15, DamageFXType.Stun);
        // The stun lasts 15 seconds: at 14 the king is still alone, and at 20 exactly four wolves
        // have come.
        game.Wait(14);
        Assert.Single(Battle.ListActiveEnemy);
        game.Wait(6);
        Assert.Equal([1, 1, 1, 1], Battle.ListActiveEnemy.Skip(1).Select(wolf => wolf.Gate));
    }

    [Theory]
    [InlineData(17)]
    [InlineData(11)]
    public void The_queen_summons_ten_times_and_walks_out_with_or_without_her_statue(int mapId)
    {
        Begin(mapId);
        var queen = SpawnEnemy.Instance.SpawnAtGate(EnemyId.RimeQueen, gate: 0)!;
        var (summoned, lives) = (0, Battle.CurrentHealth);
        // The newest enemy stands last in the list, so each one summoned dies at once and cannot
        // cost a life or stay in the count.
        queen.Node.Require<LogicEnemyBossW3>().onSummon.Add(() =>
        {
            summoned++;
            Battle.ListActiveEnemy[^1].Slay();
        });

        game.Until(() => !queen.IsAlive, timeout: 600);

        // Lives fall by exactly the queen's own toll, which shows that she walked out and was not
        // killed: from 1000 with a toll of 20, 980 would remain.
        Assert.Equal((10, 0, lives - queen.OriginalParameter.lifeTaken), (summoned, Battle.TotalEnemy, Battle.CurrentHealth));
    }

    [Fact]
    public void The_queen_turns_the_newest_soldiers_into_thralls_where_they_stood()
    {
        Begin(mapId: 17);
        foreach (var spot in new[] { 0, 1, 2 })
        {
            game.PlaceTower(TowerId.Barracks, 2, spot);
        }

        game.Wait(5);
        var soldiers = Battle.ListActiveAlly.ToList();
        var lastPost = LineManager.Current.NearestAnchor(soldiers[^1].Node.Position).pos;
        var queen = SpawnEnemy.Instance.SpawnAtGate(EnemyId.RimeQueen, gate: 0)!.Node.Require<LogicEnemyBossW3>();
        // Forces the summoning phase again and again until a soldier falls. Other monsters are
        // slain each time, so that only thralls stand beside the queen at the end, and her running
        // routines are stopped before the state is entered anew.
        while (soldiers.TrueForAll(soldier => soldier.IsAlive))
        {
            Battle.ListActiveEnemy.Skip(1).ToList().ForEach(monster => monster.Slay());
            queen.StopRoutines();
            queen.Enter(new BossW3_TurnAndSummonEnemies_P1(queen));
            game.Wait(1);
        }

        game.Until(() => Battle.ListActiveEnemy.Count > 1);
        // The indices refer to the list copied before the change, in which the dead keep their
        // places.
        Assert.Equal([7, 8], soldiers.Index().Where(entry => !entry.Item.IsAlive).Select(entry => entry.Index));
        Assert.Equal([EnemyId.RimeQueen, EnemyId.Thrall, EnemyId.Thrall], Battle.ListActiveEnemy.Select(enemy => enemy.Id));
        // The first thrall stands at the post of the last soldier, so the turning starts from the
        // newest.
        Assert.InRange(Vector3.Distance(lastPost, Battle.ListActiveEnemy[1].Node.Position), 0, 0.2f);
    }

    /// <summary>
    /// Waits out the loading screen before touching the battle; the 1000 lives leave room for
    /// enemies that get through during long waits.
    /// </summary>
    private void Begin(int mapId)
    {
        game.StartBattle(mapId);
        game.Until(() => !Loading.Instance.IsLoading);
        Battle.CurrentHealth = 1000;
    }
}
