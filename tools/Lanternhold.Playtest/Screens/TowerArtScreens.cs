/*
 * Lays out the tower and bullet art on a bare stage, without starting a game. Shoot hands Arrange
 * to the studio, which gets a node to fill, and Show adds one sprite to it at a time.
 */
namespace Lanternhold.Playtest;

/// <summary>Every tower by kind and level: at rest, and in mid-attack with the bullets below.</summary>
public sealed class TowerArtScreens : IScreenSet
{
    private static readonly string[] Kinds = ["archer", "barracks", "cannon", "mage", "support"];

    public IEnumerable<ScreenScript> Screens => [new("towers", Shoot)];

    private static void Shoot(Studio studio)
    {
        studio.Stage(Arrange, Color.Hex(0x86b84a));
        studio.Shot();
    }

    private static void Arrange(Node stage)
    {
        foreach (var (row, kind) in Kinds.Index())
        {
            for (int level = 0; level < TowerTier.Count; level++)
            {
                var figure = Figure.Load($"Art/Towers/{kind}-{level}")!;
                // Kinds go down and levels go right: level 2 of the cannon, in row 2, stands at
                // (-3.56, -0.5). Its attack picture stands 5.8 further right.
                var place = new Vector2(-5.8f + (1.12f * level), 2.3f - (1.4f * row));
                Show(stage, figure.Picture, place);
                Show(stage, figure.Still("Attack", 0.4f), place + new Vector2(5.8f, 0f));
            }
        }

        foreach (var (index, path) in Resources.List("Art/Bullets", ".svg").Index())
        {
            // Bullets fill two columns from the top: index 5 goes to the second column, third row,
            // at (6.0, 2.5).
            Show(stage, Resources.Sprite(path), new Vector2(5.4f + (0.6f * (index % 2)), 3.2f - (0.35f * (index / 2))));
        }
    }

    private static void Show(Node stage, Sprite? sprite, Vector2 place) =>
        stage.AddChild("picture").Add(new SpriteRenderer { Sprite = sprite }).Node.Position = place.ToVector3();
}
