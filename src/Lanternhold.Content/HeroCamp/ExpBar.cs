/*
 * Makes the experience bar and the limits for its filling, which callers hand to their controllers
 * as the least and greatest width.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Content;

/// <summary>A hero's experience bar, whose filling the rules make wider.</summary>
internal static class ExpBar
{
    public const int Empty = 10;
    public const int Full = Empty + HeroExpView.TopLevelLength;
    public const float Width = Full + (2f * Rim);
    public const float Height = 28f;
    private const float Rim = 6f;

    /// <summary>Returns the filling.</summary>
    public static Widget Add(Node parent, Placement place, float scale = 1f)
    {
        var bar = parent.Bar("Experience", Tone.Green, place);
        bar.Node.LocalScale = new Vector3(scale);
        var left = new Vector2(0f, 0.5f);
        // Anchors and pivot lie at the left middle, so a wider filling grows to the right alone.
        // It starts at Empty, 28 - 12 = 16 high.
        bar.Fill.Widget.Placement = new Placement(left, left, left, new Vector2(Rim, 0f), new Vector2(Empty, Height - (2f * Rim)));
        return bar.Fill.Widget;
    }
}
