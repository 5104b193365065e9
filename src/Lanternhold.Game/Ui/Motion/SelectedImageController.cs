namespace Lanternhold;

/// <summary>Keeps a selection mark over whatever is selected.</summary>
public sealed class SelectedImageController : Component
{
    private Node? targetTransform;

    public void Init(Node? targetTransform) => this.targetTransform = targetTransform;

    public void ShowOn(Node target)
    {
        Init(target);
        Node.Position = target.Position;
        Node.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (targetTransform.IsAlive())
        {
            Node.Position = targetTransform.Position;
        }
    }
}
