/*
 * Runs the content checks that Discovery finds, one after another, and prints a verdict and the
 * problems of each. The exit code is 0 when all pass and 1 otherwise.
 */
using System.CommandLine;

namespace Lanternhold.Playtest;

/// <summary><c>./dev check</c>: runs every content check.</summary>
public sealed class CheckVerb : IVerb
{
    public Command CreateCommand()
    {
        var command = new Command("check", "Loads all content and reports what is missing or broken.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var checks = Discovery.All<IContentCheck>().ToList();
        // Counting is what runs the checks, so enumerate this just once.
        var passed = checks.Count(Passes);
        Console.WriteLine($"Content checks: {passed} passed, {checks.Count - passed} failed");
        return passed == checks.Count ? 0 : 1;
    }

    private static bool Passes(IContentCheck check)
    {
        var problems = new List<string>();
        try
        {
            // A lazy sequence does its work here, inside the try, so a check that throws midway
            // fails alone and the rest still run.
            problems.AddRange(check.FindProblems().Distinct());
        }
        catch (Exception exception)
        {
            problems.Add(exception.ToString());
        }

        Console.WriteLine($"{(problems.Count == 0 ? "ok    " : "FAILED")} {check.GetType().Name}");
        problems.ForEach(problem => Console.WriteLine($"       {problem}"));
        return problems.Count == 0;
    }
}
