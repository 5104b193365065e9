/*
 * Keeps the dragons bought for one tower and makes them attack together. Each unlock takes one
 * from SpawnTower and puts it on the next free position, StartAttack sends them all at one random
 * target, and the return to the pool gives them back.
 */
namespace Lanternhold.Gameplay;

/// <summary>Dragon Brood: each level adds a little dragon that spits whenever the tower attacks.</summary>
public sealed class Tower3Ultimate0Skill0() : TowerUltimateCommon(TowerId.Mage, ultimateBranch: 0, skillID: 0)
{
    private readonly List<MiniDragonController> miniDragonControllers = [];
    private int damagePerDragon;

    public required Template MiniDragon { get; init; }

    /// <summary>A purchase beyond the last of these adds no dragon.</summary>
    public required IReadOnlyList<Node> miniDragonPositions { get; init; }

    public override void OnReturnPool()
    {
        base.OnReturnPool();
        foreach (var dragon in miniDragonControllers)
        {
            dragon.ReturnPool();
        }

        // The count picks the next position, so a reused tower must start again from zero.
        miniDragonControllers.Clear();
    }

    public void StartAttack()
    {
        if (unlock && towerModel.towerFindEnemyController is { Targets: { Count: > 0 } targets })
        {
            var target = Rng.Game.Pick(targets);
            foreach (var dragon in miniDragonControllers)
            {
                dragon.StartAttack(target);
            }
        }
    }

    protected override void ReadParameter() => damagePerDragon = Param(1);

    protected override void OnUnlocked()
    {
        // With two positions, a third purchase stops here.
        if (miniDragonControllers.Count == miniDragonPositions.Count)
        {
            return;
        }

        SpawnTower.Instance.InitMiniDragon(MiniDragon);
        var dragon = SpawnTower.Instance.GetMiniDragon();
        dragon.Node.SetParent(Node, keepWorldPlacement: false);
        // The count before Add is the index of the free place: 0 for the first dragon, 1 for the
        // second.
        dragon.Node.Position = miniDragonPositions[miniDragonControllers.Count].Position;
        dragon.Init(towerModel, damagePerDragon);
        dragon.Node.SetActive(true);
        miniDragonControllers.Add(dragon);
    }
}
