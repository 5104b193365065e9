namespace Lanternhold.DevTools;

/// <summary>A prototype that fires on the key Q.</summary>
public abstract class KeyedPrototype : Component
{
    protected abstract void Fire();

    protected override void OnUpdate()
    {
        if (Input.TypedText.Contains('q', StringComparison.OrdinalIgnoreCase))
        {
            Fire();
        }
    }
}
