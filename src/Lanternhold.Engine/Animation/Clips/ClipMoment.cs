namespace Lanternhold.Engine;

/// <summary>A place in a clip, from 0 to 1. Without a clip it is the figure as drawn.</summary>
internal readonly record struct ClipMoment(Clip? Clip, float At);
