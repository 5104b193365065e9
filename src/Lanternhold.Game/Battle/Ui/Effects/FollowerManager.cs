namespace Lanternhold.Gameplay;

/// <summary>Keeps its object at a fixed offset from another.</summary>
public sealed class FollowerManager : Component
{
    private Node? target;
    private Vector3 offset;

    public void Init(Node target, Vector3 offset) => (this.target, this.offset) = (target, offset);

    protected override void OnLateUpdate()
    {
        if (target != null)
        {
            Node.Position = target.Position + offset;
        }
    }
}
