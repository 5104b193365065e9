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

        foreach (int heroID in (int[])[HeroId.Stormbow, HeroId.Shieldbearer])
        {
            catalog.AddSprite($"{GameTools.RewardPictures}lucky_item_hero_{heroID}_max", () => LevelUpOf(heroID));
        }
    }

    /// <summary>The hero's portrait with a rising arrow in its corner.</summary>
    private static Sprite LevelUpOf(int heroID)
    {
        var (portrait, arrow) = (HeroArt.FigureOf(heroID).RoundPortrait, Resources.Sprite("Art/LuckyChest/level-up")!);
        return new Sprite($"level-up-{heroID}", portrait.Bounds, canvas =>
        {
            canvas.Save();
            portrait.Paint(canvas);
            canvas.Restore();
            canvas.Translate(portrait.Bounds.Center.X, portrait.Bounds.Center.Y);
            canvas.Scale(portrait.Bounds.Width / arrow.Bounds.Width);
            arrow.Paint(canvas);
        });
    }
}
