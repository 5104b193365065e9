namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Moves an object under one of a list of parents, or to the top level.</summary>
public sealed class TransformParentSetter : Component
{
    public required Node targetTransform { get; set; }

    public List<Node> parentsList { get; init; } = [];

    public void SetToRoot() => targetTransform.SetParent(null);

    public void SetParent(int index) => targetTransform.SetParent(parentsList[index]);

    /// <summary>Keeps the local placement, so that the object jumps along with its new parent.</summary>
    public void SetParentWithoutChangingTransform(int index) => targetTransform.SetParent(parentsList[index], keepWorldPlacement: false);
}
