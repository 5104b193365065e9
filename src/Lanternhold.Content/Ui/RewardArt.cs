namespace Lanternhold.Content;

/// <summary>The pictures of rewards: every drawing in their folder, and the heroes' portraits.</summary>
internal static class RewardArt
{
    private const string ArtFolder = "Art/";

    public static void Register(Catalog catalog)
    {
        foreach (string path in Resources.List(ArtFolder + GameTools.RewardPictures, ".svg"))
        {
            catalog.AddSprite(path[ArtFolder.Length..], () => Resources.Sprite(path)!);
        }

        foreach (int heroID in Enumerable.Range(0, HeroId.Count))
        {
            catalog.AddSprite($"{GameTools.RewardPictures}lucky_item_hero_{heroID}", () => HeroArt.FigureOf(heroID).Portrait);
        }
    }
}
