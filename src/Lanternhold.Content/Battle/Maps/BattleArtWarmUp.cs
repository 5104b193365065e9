using Lanternhold.Middle;

namespace Lanternhold.Content;

/// <summary>
/// Has the battle's enemies, heroes, pets, towers, soldiers, bullets and effects measured and drawn into the atlas before
/// the first wave, so that none stalls a frame when it first appears.
/// </summary>
internal sealed class BattleArtWarmUp : Component
{
    private static readonly string[] FigureFolders = ["Art/Effects", "Art/Towers", "Art/Allies"];

    protected override void OnCreated()
    {
        // The lists change with the next battle, which may begin before this one's art is all baked.
        int[] enemyIds = [.. GameData.Instance.ListEnemyID];
        int[] heroIds = [.. MiddleDelivery.Instance.ListHeroesIdsSelected];
        var enemies = enemyIds.Select(id => EnemyKinds.All[id].Figure);
        var heroes = heroIds.SelectMany(id => new[] { HeroArt.FigureOf(id), HeroArt.PetFigureOf(id) });
        var others = FigureFolders.SelectMany(Figure.PathsIn).Select(path => Figure.Load(path)!);
        BakeAhead.Request(enemies.Concat(heroes).Concat(others).SelectMany(figure => figure.Sprites));
        BakeAhead.RequestFolder("Art/Bullets");
    }
}
