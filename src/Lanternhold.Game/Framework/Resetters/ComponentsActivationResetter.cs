/*
 * Records the Enabled flag of each listed component and later writes the flags back by index. The
 * list must therefore keep its order, and not get shorter, between saving and resetting.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Saves and restores which of a list of components are switched on.</summary>
public class ComponentsActivationResetter : Component
{
    private bool[] state = [];

    public List<Component> components { get; set; } = [];

    public virtual void SaveCurrentState() => state = [.. components.Select(component => component.Enabled)];

    /// <summary>
    /// Does nothing before the first save; components appended since the save are left as they are.
    /// </summary>
    public virtual void ResetToLastSavedState()
    {
        for (int i = 0; i < state.Length; i++)
        {
            components[i].Enabled = state[i];
        }
    }

    /// <summary>
    /// Leaves itself out, so that a reset does not switch the resetter.
    /// </summary>
    public void GetAllComponents() => components = Node.GetAllInChildren<Component>(includeInactive: true).FindAll(found => found != this);

    /// <summary>
    /// Skips everything on its own node, itself included.
    /// </summary>
    public void GetAllComponentsFromChildrenOnly() =>
        components = Node.GetAllInChildren<Component>(includeInactive: true).FindAll(found => found.Node != Node);

    /// <summary>
    /// Removal shifts later indexes, so save again afterwards.
    /// </summary>
    public void RemoveNoneElements() => components.RemoveAll(component => !component.IsAlive());

    public void AddComponentToList(Component component)
    {
        if (!components.Contains(component))
        {
            components.Add(component);
        }
    }
}
