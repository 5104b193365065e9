namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>The base of the interface movers: they act on their own widget or another.</summary>
public abstract class OutsiteTargetRectTransform : Component
{
    public Widget TargetRectTransform { get => field ??= Node.Require<Widget>(); set; }
}
