namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>A named group of calls.</summary>
public sealed record ActionGroup(string Name, OrderedEventDispatcher Actions);

/// <summary>Runs one of several groups of calls, by name or by position.</summary>
public sealed class ActionGroupInvoker : Component
{
    public List<ActionGroup> actionGroups { get; init; } = [];

    public void InvokeActionGroupByName(string groupName) => actionGroups.Find(group => group.Name == groupName)?.Actions.Dispatch();

    public void InvokeActionGroupById(int groupId) => actionGroups[groupId].Actions.Dispatch();
}
