namespace Lanternhold.Content;

/// <summary>Adds what depends on the battle's waves to a map, which can also be built without them.</summary>
internal sealed class OnceStarted(Action build) : Component
{
    protected override void OnStarted() => build();
}
