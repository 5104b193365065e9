namespace Lanternhold.Playtest;

/// <summary>One part of <c>./dev bench</c>. Each runs in a process of its own, so that none inherits another's warm caches or memory.</summary>
public interface IBenchmark
{
    IEnumerable<BenchFigure> Measure();
}
