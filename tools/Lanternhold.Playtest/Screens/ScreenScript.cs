namespace Lanternhold.Playtest;

/// <summary>Sets something up in a studio and takes shots of it. One that takes none is shot as it was left.</summary>
/// <param name="Name">What is typed after <c>./dev screens</c>, and how its files begin.</param>
public sealed record ScreenScript(string Name, Action<Studio> Run);
