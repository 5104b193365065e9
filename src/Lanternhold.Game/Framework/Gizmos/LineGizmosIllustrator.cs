/*
 * Draws a level and an upright line through one centre, given relative to the target. The six
 * getters are brought up to date when a table announces a change, and drawing only reads them.
 */
using Lanternhold.WYX.Core.Architecture.ParametersTable;

namespace Lanternhold.WYX.DevTool.SceneViewUtility;

/// <summary>A cross whose place and arms can come from a parameters table.</summary>
public sealed class LineGizmosIllustrator : GizmosIllustrator, IParametersTableChangeListener
{
    public FloatParameterGetter offsetX { get; init; } = new();

    public FloatParameterGetter offsetY { get; init; } = new();

    public FloatParameterGetter leftLength { get; init; } = new();

    public FloatParameterGetter rightLength { get; init; } = new();

    public FloatParameterGetter upLength { get; init; } = new();

    public FloatParameterGetter downLength { get; init; } = new();

    /// <summary>
    /// Drawing has no table at hand, so the values must be stored in the getters here.
    /// </summary>
    public void OnParametersTableChanged(IParametersTable parametersTable) =>
        Array.ForEach([offsetX, offsetY, leftLength, rightLength, upLength, downLength], getter => getter.UpdateValue(parametersTable));

    protected override void DrawGizmos(DrawList list)
    {
        var center = new Vector2(offsetX, offsetY);
        // Each arm is a distance from the centre: with a centre x of 1, a left arm of 2 and a
        // right arm of 3, the line runs from -1 to 4.
        DrawLine(list, center - new Vector2(leftLength, 0f), center + new Vector2(rightLength, 0f));
        DrawLine(list, center - new Vector2(0f, downLength), center + new Vector2(0f, upLength));
    }
}
