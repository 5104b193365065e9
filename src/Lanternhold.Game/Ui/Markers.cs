namespace Lanternhold;

// Components and attributes that only label what they are put on.

/// <summary>Marks the camera that the player drags.</summary>
public sealed class CameraDrag : Component;

/// <summary>Marks the popup of a general tip.</summary>
public sealed class GeneralTipInformationPopup : Component;

/// <summary>Marks the root of a map's elements and road segments.</summary>
public sealed class LoadAllElementAndSegment : Component;

/// <summary>Marks the panel that describes a rune.</summary>
public sealed class RuneInfoPanelController : Component;

/// <summary>Marks a setting that an inspecting tool should not list.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class HideInNormalInspectorAttribute : Attribute;

/// <summary>Marks a setting that an inspecting tool should show but not change.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
