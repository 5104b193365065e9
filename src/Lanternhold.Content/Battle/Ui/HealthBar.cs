/*
 * Holds the template for a health bar: a dark backing on the node itself, a child for the health,
 * and the small, big, red and green sprites that go to UnitHealthView.
 */
namespace Lanternhold.Content;

/// <summary>The bar over a hurt unit or a boss.</summary>
internal static class HealthBar
{
    public static Template Template { get; } = new("Health Bar", Build);

    private static void Build(Node node) => node.Add(new UnitHealthView
    {
        blackBar = node.Add(new SpriteRenderer { SortingLayer = SortingLayer.WorldInterface }),
        healthStatus = node.AddChild("Health").Add(new SpriteRenderer { SortingLayer = SortingLayer.WorldInterface }),
        smallBlackBar = Art("small"),
        bigBlackBar = Art("big"),
        redHealthBar = Art("red"),
        greenHealthBar = Art("green"),
        bigRedHealthBar = Art("big-red"),
        smallOffset = -0.14f,
        bigOffset = -0.42f,
    });

    /// <summary>
    /// Picks one named piece of the sheet; the names must exist there, since the result is taken as
    /// not null.
    /// </summary>
    private static Sprite Art(string part) => Resources.Sprite($"Art/Battle/health-bar#{part}")!;
}
