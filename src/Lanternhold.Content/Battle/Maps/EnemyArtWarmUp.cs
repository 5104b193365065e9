namespace Lanternhold.Content;

/// <summary>Has the battle's enemies, towers and effects drawn into the atlas before the first wave, so that none stalls a frame.</summary>
internal sealed class EnemyArtWarmUp : Component
{
    protected override void OnCreated()
    {
        var enemies = GameData.Instance.ListEnemyID.Select(id => EnemyKinds.All[id].Figure);
        var effects = Figure.PathsIn("Art/Effects").Concat(Figure.PathsIn("Art/Towers")).Select(path => Figure.Load(path)!);
        BakeAhead.Request(enemies.Concat(effects).SelectMany(figure => figure.Sprites));
    }
}
