namespace Lanternhold.Gameplay;

/// <summary>Draws lightning from its source to what it strikes: one fork for each strike, as far as its lines go.</summary>
public sealed class LightningBoltController : AttackAnimationController
{
    private readonly List<Node> struck = [];

    public required IReadOnlyList<LineRenderer> lightningPath { get; init; }

    public override void Init(Node target, float lifeTime)
    {
        if (!Node.ActiveSelf)
        {
            struck.Clear();
        }

        base.Init(target, lifeTime);
        struck.Add(target);
        Run();
    }

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < lightningPath.Count; i++)
        {
            var fork = lightningPath[i];
            fork.From = source.Position;
            fork.To = i < struck.Count && struck[i].ActiveInHierarchy ? struck[i].Position : fork.From;
        }
    }
}
