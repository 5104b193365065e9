namespace Lanternhold.Gameplay;

/// <summary>Background state of the player's units: reports each enemy once as it comes into range.</summary>
public class NewEntityDetectEnemyState(CharacterModel heroModel, INewFSMController fsmController) : NewEntityState(fsmController)
{
    private const float DelayCheckNewEnemy = 0.21f;

    // The number of the last pass in which each enemy was in range.
    private readonly Dictionary<EnemyModel, int> enemyFlags = [];
    private int flag = 1;
    private float countdown;

    public override void Update(float dt)
    {
        countdown -= dt;
        if (countdown > 0)
        {
            return;
        }

        countdown += DelayCheckNewEnemy;
        DetectNewEnemyInRange();
        if (!heroModel.IsAlive && fsmController.GetCurrentState().entityStateEnum != EntityStateEnum.HeroDie)
        {
            heroModel.Dead();
        }
    }

    private void DetectNewEnemyInRange()
    {
        flag++;
        var enemies = GameData.Instance.ListActiveEnemy;
        var reach = new UnitReach(heroModel);

        // An input can strike and kill, so the list may shrink under the walk, and the unit may move or change.
        for (var i = enemies.Count - 1; i >= 0; i = Math.Min(i, enemies.Count) - 1)
        {
            var enemy = enemies[i];
            if (!reach.Covers(enemy))
            {
                continue;
            }

            if (enemyFlags.GetValueOrDefault(enemy, -1) < flag - 1)
            {
                fsmController.GetCurrentState().OnInput(StateInputType.MonsterInAtkRange, enemy);
                reach = new UnitReach(heroModel);
            }

            enemyFlags[enemy] = flag;
        }
    }
}
