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

    /// <summary>By the owner's id.</summary>
    private static readonly string[] PetFiles =
    [
        "crane", "eagle", "war-hound", "gloomwing-moth", "ember-beetle", "badger",
        "spark-ram", "fox", "clockwork-mole", "toad", "hatchling", "wisp",
    ];

    public static Figure FigureOf(int heroID) => Figure.Load("Art/Heroes/" + Files[heroID])!;

    public static Figure PetFigureOf(int heroID) => Figure.Load("Art/Pets/" + PetFiles[heroID])!;

    public static void Register(Catalog catalog)
    {
        foreach (int heroID in Enumerable.Range(0, HeroId.Count))
        {
            catalog.AddSprite($"HeroesAvatar/avatar_hero_{heroID}", () => FigureOf(heroID).Portrait);
            catalog.AddSprite($"HeroesMiniAvatar/mini_avatar_hero_{heroID}", () => FigureOf(heroID).Portrait);
            catalog.AddSprite($"Gameplay-HeroIcon/mini_icon_hero_{heroID}", () => FigureOf(heroID).RoundPortrait);
            foreach (int slot in Enumerable.Range(0, HeroSkillParameter.SkillsPerHero))
            {
                catalog.AddSprite(HeroCamp.HeroPictures.SkillIcon(heroID, slot), () => Resources.Sprite($"Art/Skills/hero-{heroID}-{slot}"));
            }
        }
    }
}
