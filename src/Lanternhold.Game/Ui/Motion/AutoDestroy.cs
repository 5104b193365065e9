namespace Lanternhold;

/// <summary>Destroys its object a while after it starts.</summary>
public sealed class AutoDestroy : Component
{
    public required float lifeTime { get; init; }

    protected override void OnStarted() => Node.Destroy(lifeTime);
}
