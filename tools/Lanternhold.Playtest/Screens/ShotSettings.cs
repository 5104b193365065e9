namespace Lanternhold.Playtest;

/// <summary>What the command line of <c>./dev screens</c> asked for.</summary>
internal sealed record ShotSettings(string Folder, int Width, int Height, string? Language);
