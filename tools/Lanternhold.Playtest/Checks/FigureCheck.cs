namespace Lanternhold.Playtest;

/// <summary>Every figure's clips can be read and name only parts it has, no part is blank, and every melee attack lands a blow.</summary>
public sealed class FigureCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() => Figure.PathsIn("Art").AsParallel().AsOrdered().Select(Examine).OfType<string>();

    private static string? Examine(string path)
    {
        try
        {
            var figure = Figure.Load(path)!;
            if (figure.Clip("MeleeAttack")?.CountOf(ClipEvent.Hit) == 0)
            {
                return $"{path}: its melee attack has no hit event.";
            }

            return figure.Sprites.FirstOrDefault(part => part.MeasureInk().IsEmpty) is { } blank ? $"{blank.Name} is blank." : null;
        }
        catch (FormatException exception)
        {
            return exception.Message;
        }
    }
}
