/*
 * Holds the label and image that panels such as ItemViewPanel fill in.
 */
namespace Lanternhold.ItemKit;

/// <summary>One line of statistics.</summary>
public sealed class UIStat : Component
{
    public required Label statText { get; init; }

    public required Image statImage { get; init; }
}
