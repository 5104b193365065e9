namespace Lanternhold.Engine;

/// <summary>Whether a line may end between two letters.</summary>
internal enum LineBreak
{
    Never,

    /// <summary>Only where the line has no better place, such as inside a run of Japanese kana.</summary>
    IfNeeded,

    Allowed,
}
