/*
 * Draws each SVG under Art except the palette, and reports those that throw or leave no ink.
 */
namespace Lanternhold.Playtest;

/// <summary>Every drawing can be read and puts paint inside its bounds.</summary>
public sealed class ArtCheck : IContentCheck
{
    private const string Palette = "Art/palette";

    /// <summary>
    /// Drawings are examined in parallel, but AsOrdered keeps the problems in the order of the
    /// list.
    /// </summary>
    public IEnumerable<string> FindProblems() =>
        Resources.List("Art", ".svg").Where(path => path != Palette).AsParallel().AsOrdered().Select(Examine).OfType<string>();

    private static string? Examine(string path)
    {
        try
        {
            return Resources.Sprite(path)!.MeasureInk().IsEmpty ? $"{path} is blank." : null;
        }
        catch (Exception exception)
        {
            return $"{path} cannot be drawn: {exception.Message}";
        }
    }
}
