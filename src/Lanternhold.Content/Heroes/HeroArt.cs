namespace Lanternhold.Content;

/// <summary>The heroes' figures, and the portraits that are framed views of them.</summary>
internal static class HeroArt
{
    /// <summary>By hero id.</summary>
    private static readonly string[] Files =
    [
        "staffmaster", "stormbow", "shieldbearer", "starcaller", "bulwark", "thornwarden",
        "skyhammer", "duskblade", "sapper", "totemist", "ironwing", "firebird",
    ];

    public static Figure FigureOf(int heroID) => Figure.Load("Art/Heroes/" + Files[heroID])!;

    public static void Register(Catalog catalog)
    {
        foreach (int heroID in Enumerable.Range(0, HeroId.Count))
        {
            catalog.AddSprite($"HeroesAvatar/avatar_hero_{heroID}", () => FigureOf(heroID).Portrait);
            catalog.AddSprite($"HeroesMiniAvatar/mini_avatar_hero_{heroID}", () => FigureOf(heroID).Portrait);
        }
    }
}
