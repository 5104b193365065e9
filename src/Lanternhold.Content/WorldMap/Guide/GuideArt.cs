/*
 * Draws the guide's pictures from figures that the game already has. Register gives the catalog a
 * factory for each tower level, enemy and tip, so nothing is fetched or composed until a factory
 * runs. Tips and the horde are whole scenes: a cast of actors goes to Tableau, which paints them
 * over the meadow. Tower and Enemy hand out single figures, both to those casts and to the guide's
 * cover.
 */
using Lanternhold.Guide;
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>The pictures of towers, enemies and tips, all made of the battle's own figures.</summary>
internal static class GuideArt
{
    /// <summary>
    /// The canvas height at which an actor without a Rise is placed. Canvas y grows downwards, so a
    /// Rise is subtracted from it.
    /// </summary>
    private const float GroundLine = 62f;

    public static void Register(Catalog catalog)
    {
        foreach (int towerID in Enumerable.Range(0, TowerId.Count))
        {
            foreach (int level in Enumerable.Range(0, TowerTier.Count))
            {
                catalog.AddSprite(GuidePictures.Tower(towerID, level), () => Tower(towerID, level));
            }
        }

        foreach (var kind in EnemyKinds.All)
        {
            // One figure goes in under two names, so a change to it shows under both.
            catalog.AddSprite(GuidePictures.Enemy(kind.Id), () => kind.Figure.Picture);
            catalog.AddSprite(GuidePictures.EnemyInGuide(kind.Id), () => kind.Figure.Picture);
        }

        foreach (int tipID in Enumerable.Range(0, GameplayTipId.Count))
        {
            // Tableau makes a new sprite at each call. The Lazy keeps the first one, so repeated
            // requests for a tip share it, and CastOf does not run before the first request.
            var picture = new Lazy<Sprite>(() => Tableau(GuidePictures.Tip(tipID), CastOf(tipID)));
            catalog.AddSprite(GuidePictures.Tip(tipID), () => picture.Value);
        }
    }

    public static Sprite Tower(int towerID, int level) => TowerFigures.Of(towerID, level).Picture;

    /// <summary>
    /// The id serves as an index here, so EnemyKinds.All must stay in the order of the ids.
    /// </summary>
    public static Sprite Enemy(int enemyID) => EnemyKinds.All[enemyID].Figure.Picture;

    /// <summary>A column of enemies that has no end in sight.</summary>
    public static Sprite Horde() => Tableau("horde",
    [
        new(Enemy(EnemyId.Vulture), 10, -1.2f, Rise: 56), new(Enemy(EnemyId.Troll), 150, -1.7f, Rise: 10),
        new(Enemy(EnemyId.Ogre), 72, -1.6f, Rise: 6), new(Enemy(EnemyId.Orc), 10, -1.6f), new(Enemy(EnemyId.Wolf), 130, -1.4f, Rise: -28),
        new(Enemy(EnemyId.Goblin), -44, -1.5f, Rise: -18), new(Art("Lands/Common/lantern"), -172, 1.6f, Rise: 14),
        new(HeroArt.FigureOf(HeroId.Shieldbearer).Picture, -130, 1.7f, Rise: -12),
    ]);

    private static Sprite Art(string path) => Resources.Sprite("Art/" + path)!;

    /// <summary>
    /// The order within a cast is the painting order, so a later actor covers an earlier one. An id
    /// without an arm of its own gets the coin scene.
    /// </summary>
    private static Actor[] CastOf(int tipID) => tipID switch
    {
        GameplayTipId.Armour =>
        [
            new(Tower(TowerId.Mage, 1), -115, 1.4f), new(Art("Bullets/magic-violet"), 0, 2.2f, Rise: 72),
            new(Enemy(EnemyId.Orc), 105, -2f),
        ],
        GameplayTipId.Fliers =>
        [
            new(Tower(TowerId.Archer, 2), -115, 1.3f), new(Art("Bullets/arrow"), -20, 2f, Rise: 95),
            new(Enemy(EnemyId.Bat), 60, -1.6f), new(Enemy(EnemyId.Vulture), 135, -1.4f, Rise: 22),
        ],
        GameplayTipId.GranderTowers =>
        [
            new(Tower(TowerId.Archer, 0), -125, 1.1f), new(Tower(TowerId.Archer, 1), -10, 1.2f), new(Tower(TowerId.Archer, 2), 115, 1.35f),
        ],
        GameplayTipId.RallyPoints =>
        [
            new(Tower(TowerId.Barracks, 2), -120, 1.25f, Rise: 10), new(Icons.Flag, -20, 0.8f, Rise: 52),
            new(Figure.Load("Art/Allies/man-at-arms")!.Picture, 40, 1.8f), new(Enemy(EnemyId.Goblin), 130, -1.8f),
        ],
        GameplayTipId.SupportTower =>
        [
            new(Tower(TowerId.Support, 2), -70, 1.4f), new(Icons.Coin, 30, 0.7f, Rise: 100), new(Icons.Coin, 66, 0.5f, Rise: 128),
            new(Enemy(EnemyId.Wolf), 110, -1.7f),
        ],
        GameplayTipId.ExtraLives => ForAVideo(Icons.Heart),
        _ => ForAVideo(Icons.Coin),
    };

    /// <summary>
    /// A Rise of 58 puts the three symbols at y = 62 - 58 = 4, in one line above the ground.
    /// </summary>
    private static Actor[] ForAVideo(Sprite reward) =>
        [new(Icons.Video, -105, 1.8f, Rise: 58), new(Icons.ArrowRight, 0, 0.9f, Rise: 58), new(reward, 105, 1.8f, Rise: 58)];

    private static Sprite Tableau(string name, Actor[] cast)
    {
        var meadow = Art("Guide/meadow");
        return new Sprite(name, meadow.Bounds, canvas =>
        {
            meadow.Paint(canvas);
            foreach (var actor in cast)
            {
                // Puts the canvas back after each actor; without it the next one would inherit
                // this one's shift and scale.
                using var restore = new SKAutoCanvasRestore(canvas);
                // The shift comes before the scale, so X and Rise are not multiplied by the
                // actor's size. A Rise of 72 gives y = -10, and one of -28 gives y = 90.
                canvas.Translate(actor.X, GroundLine - actor.Rise);
                // Only the horizontal scale keeps its sign: -1.6 becomes (-1.6, 1.6), which
                // mirrors the figure and leaves it upright.
                canvas.Scale(actor.Scale, MathF.Abs(actor.Scale));
                actor.Picture.Paint(canvas);
            }
        });
    }

    /// <param name="Scale">Below zero it faces left.</param>
    private readonly record struct Actor(Sprite Picture, float X, float Scale, float Rise = 0f);
}
