namespace Lanternhold.DevTools;

/// <summary>Closes on its target by a fixed step each frame.</summary>
public sealed class BulletMagic : Component
{
    private TargetScript? target;

    public float deltaTimeStep { get; set; }

    public void Init(TargetScript target) => this.target = target;

    protected override void OnUpdate()
    {
        if (target is not null)
        {
            Node.Position = Maths.MoveTowards(Node.Position, target.Node.Position, deltaTimeStep);
        }
    }
}
