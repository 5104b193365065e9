/*
 * Each Save method copies one property of the listed nodes into an array, and the matching Reset
 * method writes that array back through Restore. Subclasses decide which pair SaveCurrentState and
 * ResetToLastSavedState use. A saved value is tied to its node only by its index in transforms, so
 * the list must keep its order between a save and a reset.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Saves and restores one aspect of a list of objects, so that a reused piece of scene starts as it first did.</summary>
public abstract class GameObjectLocalResetter : Component
{
    private Vector3[] localPositions = [];
    private float[] localRotations = [];
    private Vector3[] localScales = [];
    private bool[] selfActivations = [];

    public List<Node> transforms { get; init; } = [];

    public abstract void ResetToLastSavedState();

    public abstract void SaveCurrentState();

    public void SavePositions() => localPositions = [.. transforms.Select(node => node.LocalPosition)];

    public void SaveRotations() => localRotations = [.. transforms.Select(node => node.LocalRotation)];

    public void SaveScales() => localScales = [.. transforms.Select(node => node.LocalScale)];

    public void SaveActivations() => selfActivations = [.. transforms.Select(node => node.ActiveSelf)];

    public void ResetPositions() => Restore(localPositions, (node, position) => node.LocalPosition = position);

    public void ResetRotations() => Restore(localRotations, (node, rotation) => node.LocalRotation = rotation);

    public void ResetScales() => Restore(localScales, (node, scale) => node.LocalScale = scale);

    public void ResetActivations() => Restore(selfActivations, (node, active) => node.SetActive(active));

    public void AddNewTransformToList(Node transform)
    {
        if (!transforms.Contains(transform))
        {
            transforms.Add(transform);
        }
    }

    public void AddAllChildrenTransform()
    {
        // Inactive nodes are listed too, so hidden objects are also restored; Skip(1) leaves out
        // the first node of the sequence.
        foreach (var descendant in Node.Descendants(includeInactive: true).Skip(1))
        {
            AddNewTransformToList(descendant);
        }
    }

    private void Restore<T>(T[] saved, Action<Node, T> write)
    {
        // Runs over the saved length: before any save it does nothing, and with 3 values saved and
        // 5 nodes listed only indexes 0 to 2 are written. The list must not be shorter than the
        // saved array.
        for (int i = 0; i < saved.Length; i++)
        {
            write(transforms[i], saved[i]);
        }
    }
}
