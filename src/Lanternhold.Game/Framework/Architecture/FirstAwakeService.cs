namespace Lanternhold.WYX.Core.Architecture;

/// <summary>Wakes the early components on its scene's active objects. Put it before whatever asks for a framework singleton.</summary>
public sealed class FirstAwakeService : Component
{
    protected override void OnCreated()
    {
        var scene = Node;
        while (scene.Parent is { } parent)
        {
            scene = parent;
        }

        foreach (var component in scene.GetAllInChildren<IFirstWakeComponent>().Where(component => !component.Awoke))
        {
            component.FirstAwake();
            component.Awoke = true;
        }
    }
}
