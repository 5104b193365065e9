/*
 * Walks the enemy along its path on each Update, and asks for another state when a rest, a shot or
 * a melee fight is due. OnStartState puts an enemy without path data on the road at its gate,
 * since Update hands that path to LineManager unchecked. Update runs the rest and search
 * countdowns first, then moves and picks the run animation from the heading. A unit found or named
 * by an input is stored in the shared Target before the transition, because the next state reads
 * it on entry.
 */
using static Lanternhold.Gameplay.EnemyAnimationController;

namespace Lanternhold.Gameplay;

/// <summary>Walking the lane, with an eye out for something to shoot.</summary>
public sealed class NewEnemyMoveState(EnemyModel model, INewFSMController machine) : NewEnemyState(model, machine)
{
    private const float DelayFindTarget = 0.12f;

    // Degrees from heading right. Between the two the enemy is seen from the front or the back.
    private const float RightwardBelow = 60f;
    private const float LeftwardAbove = 120f;
    private const float Vertical = 90f;

    // Which never changes for the enemy: a walker need not look at its weapon on each step.
    private readonly bool shoots = model.EnemyAttackController?.rangeAttack == true;
    private float countdownToRest;
    private float countdownFindTarget;

    public override void Reopen()
    {
        base.Reopen();
        // Set here and not in OnStartState, so the progress towards the next rest survives a fight
        // or a shot on the way.
        countdownToRest = enemyModel.MovementController.DelayToRest;
        countdownFindTarget = 0;
    }

    public override void OnStartState()
    {
        if (enemyModel.monsterPathData == null)
        {
            StartAtGate();
        }

        // An enemy in a tunnel is off the active list, which would make it count as held for ever.
        if (!enemyModel.IsInTunnel && GameTools.IsUnderTargetOfAnyHero(enemyModel))
        {
            SetTransition(EntityStateEnum.EnemyWaitForAtk);
            return;
        }

        // Zero makes a shooter outside a tunnel search on its first Update instead of waiting out
        // the delay.
        countdownFindTarget = 0;
        Play(enemyModel.IsUnderground ? animRunUnderground : animRunRight);
    }

    public override void OnInput(StateInputType inputType, params ReadOnlySpan<object?> args)
    {
        base.OnInput(inputType, args);
        if (inputType == StateInputType.SetEnemyIdleWaitForMeleeAtk)
        {
            Engage(args, EntityStateEnum.EnemyWaitForAtk);
        }
    }

    public override void Update(float dt)
    {
        var movement = enemyModel.MovementController;
        if (movement.HaveRestOnTheWay && (countdownToRest -= dt) <= 0)
        {
            // Adding keeps the overshoot: with a delay of 5 and a countdown at -0.02, the next
            // rest is due after 4.98.
            countdownToRest += movement.DelayToRest;
            SetTransition(EntityStateEnum.EnemyRest);
        }

        // The countdown comes last in the test, so it stands still for an enemy in a tunnel.
        if (shoots && !enemyModel.IsInTunnel && (countdownFindTarget -= dt) <= 0)
        {
            countdownFindTarget = DelayFindTarget;
            FindTarget();
        }

        LineManager.RequestMove(enemyModel, enemyModel.monsterPathData!, movement.Speed * dt);
        ChangeAnimationRun();
    }

    private void StartAtGate()
    {
        var line = enemyModel.OriginalParameter.isBoss ? 0 : enemyModel.moveLine;
        enemyModel.MovementController.currentLine = line;
        enemyModel.PutOnRoad(new MonsterPathAnchor(LineManager.GetLineIndex(enemyModel.Gate, line), 0, 0));
    }

    private void FindTarget()
    {
        var units = GameData.Instance.ListActiveAlly;
        // The last unit in the list that can be shot is taken, not the nearest.
        for (var i = units.Count - 1; i >= 0; i--)
        {
            if (CanShootAt(units[i]))
            {
                Target = units[i];
                SetTransition(EntityStateEnum.EnemyRangerAtk);
                return;
            }
        }
    }

    private void ChangeAnimationRun()
    {
        var heading = enemyModel.Node.Position - enemyModel.CachedPosition;
        if (enemyModel.IsUnderground)
        {
            Play(animRunUnderground);
        }
        else if (heading != Vector3.Zero)
        {
            // The absolute angle folds up and down together, so 135 and -135 both arrive as 135
            // and the sign of Y is passed separately.
            RunTowards(MathF.Abs(heading.Angle()), goingUp: heading.Y > 0);
        }
    }

    private void RunTowards(float angle, bool goingUp)
    {
        if (angle is < RightwardBelow or > LeftwardAbove)
        {
            RunSideways(right: angle < Vertical);
        }
        else if (goingUp && ClimbsSideways(angle))
        {
            RunSideways(right: angle > Vertical);
        }
        else
        {
            Play(goingUp ? animRunUp : animRunDown);
        }
    }

    /// <summary>
    /// Asked only for climbs from 60 to 120 degrees, both included. FenBomber at 80 runs sideways,
    /// but at 100 it plays animRunUp.
    /// </summary>
    private bool ClimbsSideways(float angle) => enemyModel.Id switch
    {
        EnemyId.SandTyrant or EnemyId.FrostHound or EnemyId.Yeti or EnemyId.Boulderkin => angle != Vertical,
        EnemyId.FenBomber => angle < Vertical,
        _ => false,
    };

    private void RunSideways(bool right)
    {
        Play(animRunRight);
        enemyModel.Node.Face(right);
    }

    private void Play(string animation) => enemyModel.EnemyAnimationController.ToRunState(animation);
}
