/*
 * Runs one summoning round as a script that holds her still: an optional conversion of soldiers,
 * then one raised monster, then the walking phase. Each round uses up one of
 * summonRoutineCountdown, which the flight phase reads to decide whether another follows.
 */
namespace Lanternhold.Gameplay;

/// <summary>She may turn the newest soldiers into thralls, and then raises one monster on a road.</summary>
public sealed class BossW3_TurnAndSummonEnemies_P1(LogicEnemyBossW3 logic) : BossW3BaseState(logic)
{
    private const float ConversionChance = 0.7f;
    private const int SparedPercent = 72;
    private const float CastTime = 0.9f;
    private const float TransformationTime = 0.8f;
    private const float PauseAfterConversion = 1f;
    private const float EffectTime = 1.4f;

    public override void Begin()
    {
        logicEnemy.summonRoutineCountdown--;
        Perform(TurnAndSummon());
    }

    private static int DrawMonster() => Rng.Game.Range(0f, 100f) switch
    {
        < 33 => EnemyId.Thrall,
        < 66 => EnemyId.Yeti,
        _ => EnemyId.FrostHound,
    };

    private IEnumerator<Wait> TurnAndSummon()
    {
        // Passing both tests still doesn't promise a thrall, as the share taken can round down to
        // none.
        if (Rng.Game.Range(0f, 1f) < ConversionChance && GameData.Instance.ListActiveAlly.Exists(unit => unit is AllyModel))
        {
            yield return Cast();
            var places = TakeSoldiers();
            yield return Wait.Seconds(TransformationTime);
            places.ForEach(place => Raise(EnemyId.Thrall, LineManager.Current.NearestAnchor(place)));
            yield return Wait.Seconds(PauseAfterConversion);
        }

        var anchor = LogicEnemyBossW3.GetRandomPosOnRoad(0.45f, 0.65f);
        var monster = DrawMonster();
        yield return Cast();
        EnemyController.ShowEffect(logicEnemy.summonEffectName, anchor.pos, EffectTime);
        Raise(monster, anchor);
        logicEnemy.Enter(new BossW3_MoveCloseToGoal_P2(logicEnemy));
    }

    private Wait Cast()
    {
        logicEnemy.animator.SetTrigger(EnemyAnimationController.animSpecialAttack);
        return Wait.Seconds(CastTime);
    }

    /// <returns>Where they stood.</returns>
    private List<Vector3> TakeSoldiers()
    {
        var units = GameData.Instance.ListActiveAlly;
        // The share is cut from the whole list before other kinds of unit are dropped, so those
        // count towards it. With 10 units, 11 * 72 / 100 skips 7 and leaves up to 3; with 2 units,
        // both are skipped. ToList fixes the choice before Dead and ReturnPool run on the
        // soldiers.
        var soldiers = units.Skip((units.Count + 1) * SparedPercent / 100).OfType<AllyModel>().Reverse().ToList();
        var places = soldiers.ConvertAll(soldier => soldier.Node.Position);
        foreach (var soldier in soldiers)
        {
            EnemyController.ShowEffect(logicEnemy.hitAndTurnEffectName, soldier.Node.Position, EffectTime);
            EnemyController.ShowEffect(logicEnemy.transformationEffectName, soldier.Node.Position, EffectTime);
            soldier.Dead();
            soldier.ReturnPool(0);
        }

        return places;
    }

    private void Raise(int kind, MonsterPathAnchor anchor)
    {
        // Gate 0 is only a start: PutOnRoad moves the monster to the anchor at once.
        GameTools.SummonEnemy(kind, gate: 0)!.PutOnRoad(anchor);
        logicEnemy.onSummon.Dispatch();
    }
}
