namespace Lanternhold.HeroCamp;

/// <summary>Keeps its object under the pointer.</summary>
public sealed class CustomCursor : Component
{
    protected override void OnCreated() => OnUpdate();

    protected override void OnUpdate() => Node.Position = Input.PointerInWorld;
}
