namespace Lanternhold.Gameplay;

/// <summary>Keeps a barracks' squad.</summary>
public sealed class TowerSpawnAllyController : TowerController
{
    /// <summary>The soldier of each post, if it is manned.</summary>
    public AllyModel?[] ListAllyControl { get; } = new AllyModel?[3];

    public void RemoveAllyFromListControl(AllyModel ally)
    {
        if (Array.IndexOf(ListAllyControl, ally) is >= 0 and var post)
        {
            ListAllyControl[post] = null;
        }
    }
}
