/*
 * Checks the state machine that drives units, first with recording states and then on a pooled
 * enemy. Add registers a Recorder, which writes what the machine calls on it into the shared list,
 * so the order of calls across states can be compared. The test class is created anew for each
 * test, so machine and list start empty.
 */
namespace Lanternhold.Tests.Battle;

public sealed class StateMachineTests : InBattle
{
    private readonly EntityFSMController machine = new();
    private readonly List<string> heard = [];

    [Fact]
    public void Only_the_current_state_leaves_and_only_by_its_own_transitions()
    {
        var (idle, move) = (Add(EntityStateEnum.HeroIdle), Add(EntityStateEnum.HeroMove));
        Add(EntityStateEnum.HeroDie);
        machine.CreateTransition(EntityStateEnum.HeroIdle, EntityStateEnum.HeroMove);
        // The second argument exempts HeroMove from the transition to HeroDie. Idle therefore has
        // that transition but is no longer current when it asks, and move is current but lacks it:
        // both requests must be ignored.
        machine.CreateTransitionFromAllState(EntityStateEnum.HeroDie, EntityStateEnum.HeroMove);
        machine.SetCurrentState(idle);

        idle.SetTransition(EntityStateEnum.HeroMove);
        idle.SetTransition(EntityStateEnum.HeroDie);
        move.SetTransition(EntityStateEnum.HeroDie);

        Assert.Equal(["start HeroIdle", "exit HeroIdle", "start HeroMove"], heard);
    }

    [Fact]
    public void An_enemy_is_reported_once_each_time_it_comes_into_range()
    {
        var fighter = TestFighter.At(Vector3.Zero);
        machine.secondaryState = new NewEntityDetectEnemyState(fighter, machine);
        machine.SetCurrentState(Add(EntityStateEnum.HeroIdle));
        fighter.Machine = machine;
        var enemy = Game.SpawnDummy(EnemyId.Orc, new Vector2(0.5f, 0));

        // The step from 0.5 to 0.9 stays in range and adds no report. Going out to 3 and back to
        // 0.5 earns the second.
        foreach (var x in new[] { 0.5f, 0.9f, 3f, 0.5f })
        {
            enemy.Teleport(new Vector3(x, 0, 0));
            Game.Wait(0.5f);
        }

        Assert.Equal(2, heard.Count(line => line == nameof(StateInputType.MonsterInAtkRange)));
    }

    [Fact]
    public void A_pooled_enemy_keeps_its_machine_closed_between_runs_and_begins_it_afresh_on_the_next()
    {
        var enemy = Game.SpawnEnemyAlong(EnemyId.Orc, 0.3f);
        // The machine and its state are kept in locals because a pooled enemy returns null for its
        // machine, yet a late call on the old state must still be shown to change nothing.
        var enemyMachine = enemy.GetFSMController()!;
        enemy.EnterSpecialState(10, EnemyAnimationController.animIdle);
        var held = enemyMachine.currentState;
        enemy.ReturnPool(0);
        Game.Step();

        Assert.Null(enemy.GetFSMController());
        held.SetTransition(EntityStateEnum.EnemyMove);
        Assert.Same(held, enemyMachine.currentState);

        var again = Game.SpawnEnemyAlong(EnemyId.Orc, 0.3f);
        Assert.Same(enemy, again);
        Assert.Same(enemyMachine, again.GetFSMController());
        Assert.Equal(EntityStateEnum.EnemyMove, enemyMachine.currentState.entityStateEnum);
        again.EnterSpecialState(10, EnemyAnimationController.animIdle);
        Assert.Equal(EntityStateEnum.EnemySpecialState, enemyMachine.currentState.entityStateEnum);
    }

    private Recorder Add(EntityStateEnum key)
    {
        // The key goes to AddState and not to the Recorder, which reads it back from
        // entityStateEnum when it is entered or left.
        var state = new Recorder(machine, heard);
        machine.AddState(key, state);
        return state;
    }

    private sealed class Recorder(INewFSMController machine, List<string> heard) : NewEntityState(machine)
    {
        public override void OnStartState() => heard.Add($"start {entityStateEnum}");

        public override void OnExitState() => heard.Add($"exit {entityStateEnum}");

        public override void OnInput(StateInputType inputType, params ReadOnlySpan<object?> args) => heard.Add($"{inputType}");
    }
}
