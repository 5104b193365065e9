namespace Lanternhold;

/// <summary>Keeps a selection mark over whatever is selected.</summary>
public sealed class SelectedImageController : Component
{
    private Node? targetTransform;

    public void Init(Node? targetTransform) => this.targetTransform = targetTransform;

    /// <summary>Shows the rim behind the target, among its neighbours, so that whatever sits on the target's edge stays in sight.</summary>
    public void ShowBehind(Node target)
    {
        Node.SetParent(target.Parent);
        Node.MoveToFront();
        Node.SiblingIndex = target.SiblingIndex;
        ShowOn(target);
    }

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
