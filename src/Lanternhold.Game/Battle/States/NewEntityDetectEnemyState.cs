namespace Lanternhold.Gameplay;

/// <summary>Background state of the player's units: reports each enemy once as it comes into range.</summary>
public class NewEntityDetectEnemyState(CharacterModel heroModel, INewFSMController fsmController) : NewEntityState(fsmController)
{
    private const float DelayCheckNewEnemy = 0.21f;

    // The number of the last pass in which each enemy was in range.
    private readonly Dictionary<EnemyModel, int> enemyFlags = [];
    private readonly List<EnemyModel> covered = [];
    private UnitReach reachAsSearched;
    private long fieldAsSearched;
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
        FindCovered(olderThan: long.MaxValue);

        // Newest first. An input can strike and kill, so enemies may leave, and the unit may move or change: after an input
        // that changed anything the search is made again, for the enemies older than the one that gave it.
        for (var i = covered.Count - 1; i >= 0; i--)
        {
            var enemy = covered[i];
            if (enemyFlags.GetValueOrDefault(enemy, -1) < flag - 1)
            {
                var order = enemy.GridPlace.Order;
                fsmController.GetCurrentState().OnInput(StateInputType.MonsterInAtkRange, enemy);
                if (GameData.Instance.EnemyGrid.Changes != fieldAsSearched || new UnitReach(heroModel) != reachAsSearched)
                {
                    FindCovered(olderThan: order);
                    i = covered.Count;
                }
            }

            enemyFlags[enemy] = flag;
        }
    }

    /// <summary>The enemies in the unit's reach as it stands now that joined the field before the given turn, oldest first.</summary>
    private void FindCovered(long olderThan)
    {
        var grid = GameData.Instance.EnemyGrid;
        var reach = reachAsSearched = new UnitReach(heroModel);
        covered.Clear();
        var near = grid.Near(reach.Post, reach.Extent);
        var places = grid.NearPlaces;
        for (var i = 0; i < near.Length; i++)
        {
            if (reach.Covers(near[i], places[i]) && near[i].GridPlace.Order < olderThan)
            {
                covered.Add(near[i]);
            }
        }

        grid.SortOldestFirst(covered);
        fieldAsSearched = grid.Changes;
    }
}
