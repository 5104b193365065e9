/*
 * Loads a tower's figure by path; the id is an index into Kinds, so their order must follow the
 * TowerId values.
 */
namespace Lanternhold.Content;

/// <summary>The drawings of the towers.</summary>
public static class TowerFigures
{
    private static readonly string[] Kinds = ["archer", "barracks", "cannon", "mage", "support"];

    public static Figure Of(int id, int level) => Figure.Load($"Art/Towers/{Kinds[id]}-{level}")!;
}
