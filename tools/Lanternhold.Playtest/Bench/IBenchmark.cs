namespace Lanternhold.Playtest;

/// <summary>One part of <c>./dev bench</c>.</summary>
public interface IBenchmark
{
    IEnumerable<(string Name, double Value)> Measure();
}
