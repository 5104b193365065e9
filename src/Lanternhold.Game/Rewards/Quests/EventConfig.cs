namespace Lanternhold;

/// <summary>The sheet of the event quests.</summary>
public sealed class EventConfig : Sheet<EventConfigData>;
