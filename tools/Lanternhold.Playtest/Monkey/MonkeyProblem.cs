namespace Lanternhold.Playtest;

/// <summary>Something that went wrong, and where: the run, the input that met it and the screen it was on.</summary>
public sealed record MonkeyProblem(int Seed, StartingSave Save, bool DeveloperTools, int Input, string Screen, string Summary, string Details)
{
    /// <summary>The command that plays the same inputs again up to this one.</summary>
    public string Replay => $"./dev monkey --seed {Seed} --seeds 1 --save {Save.ToString().ToLowerInvariant()} --taps {Input + 1}{(DeveloperTools ? " --dev" : "")}";

    public override string ToString() => $"seed {Seed} {Save.ToString().ToLowerInvariant()} input {Input} on {Screen}: {Summary}";
}
