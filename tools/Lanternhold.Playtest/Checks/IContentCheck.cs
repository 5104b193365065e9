namespace Lanternhold.Playtest;

/// <summary>One part of <c>./dev check</c>.</summary>
public interface IContentCheck
{
    /// <summary>A line for each thing that is wrong; none when all is well.</summary>
    IEnumerable<string> FindProblems();
}
