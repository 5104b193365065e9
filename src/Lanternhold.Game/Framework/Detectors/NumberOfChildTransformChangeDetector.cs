namespace Lanternhold.WYX.DevTool;

/// <summary>Notices its object gaining or losing a child.</summary>
public sealed class NumberOfChildTransformChangeDetector : EditorChangeDetector
{
    private int savedNumberOfChildren = -1;

    protected override void OnReset() => savedNumberOfChildren = Node.Children.Count;

    protected override void OnUpdate() => ReportIf(Node.Children.Count != savedNumberOfChildren);
}
