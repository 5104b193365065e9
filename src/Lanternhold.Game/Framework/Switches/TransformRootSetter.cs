namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Lifts an object that was built inside a container to the top level.</summary>
public sealed class TransformRootSetter : Component
{
    public Node targetTransform { get => field ?? Node; init; }

    public bool setAtAwake { get; set; } = true;

    public void Set() => targetTransform.SetParent(null);

    protected override void OnCreated()
    {
        if (setAtAwake)
        {
            Set();
        }
    }
}
