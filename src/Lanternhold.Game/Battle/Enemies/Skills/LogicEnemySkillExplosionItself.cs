/*
 * Checks in each frame whether the fighting enemy's current target is close enough, then deals one
 * hit to that target alone and kills the enemy. The damage and the reach both come from the
 * enemy's parameter row.
 */
namespace Lanternhold.Gameplay;

/// <summary>Blows the enemy up on the first unit that comes to fight it.</summary>
public sealed class LogicEnemySkillExplosionItself : EnemyController
{
    private const float VerticalReach = 0.1f;

    protected override void OnUpdate()
    {
        if (IsEnemyFighting() && EnemyModel.EnemyFindTargetController.Target is { } target && IsClose(target))
        {
            Explode(target);
        }
    }

    private bool IsClose(CharacterModel target)
    {
        var gap = Vector3.Abs(target.Node.Position - EnemyModel.Node.Position);
        // The reach is a box, not a circle: the row's range is turned from pixels into world units
        // for X, while Y has its own small limit.
        return gap.Y <= VerticalReach && gap.X <= EnemyModel.OriginalParameter.attack_range_average / GameData.PIXEL_PER_UNIT;
    }

    private void Explode(CharacterModel target)
    {
        Log.Info("Close to explosion!");
        ref var row = ref EnemyModel.OriginalParameter;
        var physics = Rng.Game.Range(row.attack_physics_min, row.attack_physics_max);
        var magic = Rng.Game.Range(row.attack_magic_min, row.attack_magic_max);
        target.ProcessDamage(DamageType.Magic, new CommonAttackDamage(physics, magic, 0));

        // A unit that strikes back may have killed it already.
        if (IsEnemyAlive())
        {
            EnemyModel.EnemyAnimationController.ToDieState();
            EnemyModel.Dead();
            // The return to the pool waits for the length of the death, so that it can be seen.
            EnemyModel.ReturnPool(EnemyModel.GetDieDuration());
        }
    }
}
