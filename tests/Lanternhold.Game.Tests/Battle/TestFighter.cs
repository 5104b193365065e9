namespace Lanternhold.Tests.Battle;

/// <summary>A unit of the player's that does only what a test tells it, and notes the hits it takes.</summary>
internal sealed class TestFighter : CharacterModel
{
    public List<(DamageType Type, float Physics)> Hits { get; } = [];

    public EnemyModel? Target { get; set; }

    public EntityFSMController? Machine { get; set; }

    public bool Shoots { get; set; }

    public bool ShootsFlyers { get; set; }

    public Vector3 Post { get; set; }

    public static TestFighter At(Vector3 position)
    {
        var node = Node.Create("Fighter");
        node.Position = position;
        var fighter = node.Add(new TestFighter { BuffsHolder = node.Add(new BuffsHolder()), IsAlive = true, Post = position });
        GameData.Instance.ListActiveAlly.Add(fighter);
        return fighter;
    }

    /// <summary>Stops the enemy and starts the fight, as the states of a melee unit do.</summary>
    public void Engage(EnemyModel enemy)
    {
        Target = enemy;
        enemy.GetFSMController()!.currentState.OnInput(StateInputType.SetEnemyIdleWaitForMeleeAtk, this);
        enemy.GetFSMController()!.currentState.OnInput(StateInputType.HeroMeleeAttackEnemy, this);
    }

    public override void ProcessDamage(DamageType damageType, CommonAttackDamage hit) => Hits.Add((damageType, hit.physicsDamage));

    public override EnemyModel? GetCurrentTarget() => Target;

    public override EntityFSMController? GetFSMController() => Machine;

    public override Vector3 GetAssignedPosition() => Post;

    public override bool IsRanger() => Shoots;

    public override bool CanAttackAirEnemy() => ShootsFlyers;

    public override float GetRangerRange() => 2;

    public override float GetAttackRangeMin() => 0.5f;
}
