/*
 * Turns a hero id into artwork: the id indexes a table of file names, and the figure loaded from
 * that path supplies the portraits. Registration pairs each sprite name with a function that makes
 * the picture, so the names must match what the screens ask for. The order of both tables is
 * therefore fixed by the hero ids.
 */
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
        catalog.AddSprite(DailyTrial.TrialPictures.TrioAvatar, TrialTrio);
        foreach (int heroID in Enumerable.Range(0, HeroId.Count))
        {
            // The loop variable is new in each round, so each function keeps its own hero id.
            catalog.AddSprite($"HeroesAvatar/avatar_hero_{heroID}", () => FigureOf(heroID).Portrait);
            catalog.AddSprite($"HeroesMiniAvatar/mini_avatar_hero_{heroID}", () => FigureOf(heroID).Portrait);
            catalog.AddSprite($"Gameplay-HeroIcon/mini_icon_hero_{heroID}", () => FigureOf(heroID).RoundPortrait);
            foreach (int slot in Enumerable.Range(0, HeroSkillParameter.SkillsPerHero))
            {
                catalog.AddSprite(HeroCamp.HeroPictures.SkillIcon(heroID, slot), () => Resources.Sprite($"Art/Skills/hero-{heroID}-{slot}"));
            }
        }
    }

    /// <summary>The last trial day's three heroes side by side, the middle one in front.</summary>
    private static Sprite TrialTrio()
    {
        int[] trio = [HeroId.Bulwark, HeroId.Thornwarden, HeroId.Starcaller];
        var first = FigureOf(trio[0]).Portrait;
        return new Sprite("trial-trio", first.Bounds, canvas =>
        {
            var bounds = first.Bounds;
            // Later entries paint over earlier ones, so the middle hero, with shift 0, must stay
            // last.
            foreach (var (heroID, shift) in new[] { (trio[0], -0.26f), (trio[1], 0.26f), (trio[2], 0f) })
            {
                var portrait = FigureOf(heroID).Portrait;
                canvas.Save();
                canvas.Translate(bounds.Center.X + (shift * bounds.Width), bounds.Center.Y + (shift == 0f ? 0.08f * bounds.Height : 0f));
                // Scales each portrait to 0.62 of the shared width, whatever its own size. At
                // shift -0.26 it spans -0.57 to 0.05 of that width from the centre, overlapping
                // the middle one, which begins at -0.31.
                canvas.Scale(0.62f * bounds.Width / portrait.Bounds.Width);
                // Brings the portrait's centre to the origin first, since canvas transforms act on
                // the drawing in reverse order of the calls.
                canvas.Translate(-portrait.Bounds.Center.X, -portrait.Bounds.Center.Y);
                portrait.Paint(canvas);
                canvas.Restore();
            }
        });
    }
}
