namespace Lanternhold.Gameplay;

/// <summary>Opens the pools of some effects as soon as the scene is created.</summary>
public sealed class InitFXsByName : Component
{
    public required IReadOnlyList<string> effectName { get; init; }

    protected override void OnCreated()
    {
        foreach (var name in effectName)
        {
            SpawnFX.Instance.InitFX(name);
        }
    }
}
