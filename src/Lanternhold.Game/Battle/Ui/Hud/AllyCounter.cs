namespace Lanternhold.Gameplay;

/// <summary>Counts the heroes, pets and soldiers on the field.</summary>
public sealed class AllyCounter : FieldCounter
{
    protected override int Count => GameData.Instance.ListActiveAlly.Count;
}
