namespace Lanternhold.Playtest;

/// <summary>What the command line of <c>./dev screens</c> asked for.</summary>
/// <param name="AssetFolder">Assets to run on in place of the shipped ones.</param>
/// <param name="LooksForFixedTexts">Whether the texts are mirrored, to find the labels whose words do not come from them.</param>
internal sealed record ShotSettings(string Folder, int Width, int Height, string? Language, string? AssetFolder = null, bool LooksForFixedTexts = false);
