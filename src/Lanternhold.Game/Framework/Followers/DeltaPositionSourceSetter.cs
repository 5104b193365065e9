/*
 * Set puts this node into the half that sourceType names and lets the sync blend from the old pair
 * to the new over transitionTime.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Makes its own object one half of a sync's source pair.</summary>
public sealed class DeltaPositionSourceSetter : Component
{
    public enum SourceType
    {
        sourceObject,
        sourceAnchor,
    }

    public required DeltaPositionSync deltaPositionSync { get; set; }

    public SourceType sourceType { get; set; } = SourceType.sourceAnchor;

    public float transitionTime { get; set; }

    public bool setAtEnable { get; set; }

    /// <summary>
    /// ChangeSources replaces both halves, so the one not chosen is handed back as it stands.
    /// </summary>
    public void Set() => deltaPositionSync.ChangeSources(
        sourceType == SourceType.sourceAnchor ? Node : deltaPositionSync.SourceAnchor,
        sourceType == SourceType.sourceObject ? Node : deltaPositionSync.SourceObject,
        transitionTime);

    /// <summary>
    /// With setAtEnable on, this repeats at each enabling, not only the first.
    /// </summary>
    protected override void OnEnabled()
    {
        if (setAtEnable)
        {
            Set();
        }
    }
}
