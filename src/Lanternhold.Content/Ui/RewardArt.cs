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

        foreach (int runeKind in (int[])[1, 2, 3])
        {
            catalog.AddSprite($"{GameTools.RewardPictures}lucky_item_rune_{runeKind}", () => CalendarRune(runeKind));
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

    /// <summary>The rune that a calendar day grants, on the stone of its rarity.</summary>
    private static Sprite CalendarRune(int runeKind)
    {
        // The families of the shoes, the armour and the helmet in the rune sheet.
        string sign = runeKind switch { 2 => "haste", 3 => "mending", _ => "might" };
        string rarity = DailyReward.CalendarGrant.GetRuneRarity(runeKind).ToString().ToLowerInvariant();
        var (stone, picture) = (RuneDefinitions.Picture("stone-" + rarity)!, RuneDefinitions.Picture(sign)!);
        return new Sprite($"calendar-rune-{runeKind}", stone.Bounds, canvas =>
        {
            stone.Paint(canvas);
            canvas.Translate(stone.Bounds.Center.X, stone.Bounds.Center.Y);
            canvas.Scale(0.6f * stone.Bounds.Width / picture.Bounds.Width);
            canvas.Translate(-picture.Bounds.Center.X, -picture.Bounds.Center.Y);
            picture.Paint(canvas);
        });
    }
}
