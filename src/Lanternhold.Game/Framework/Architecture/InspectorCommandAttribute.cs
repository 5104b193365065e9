namespace Lanternhold.WYX.Core.Architecture;

/// <summary>Marks a member for which a developer tool draws a button that runs the owner's <see cref="IInspectorCommandObject"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InspectorCommandAttribute : Attribute;
