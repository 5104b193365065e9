namespace Lanternhold.Gameplay;

/// <summary>Counts the enemies on the field.</summary>
public sealed class EnemyCounter : FieldCounter
{
    protected override int Count => GameData.Instance.ListActiveEnemy.Count;
}
