using System.CommandLine;

namespace Lanternhold.Playtest;

/// <summary>One verb of <c>./dev</c>.</summary>
public interface IVerb
{
    Command CreateCommand();
}
