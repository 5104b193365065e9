namespace Lanternhold.Gameplay;

/// <summary>Opens the pools of some effects at the start, after their users have had the chance to ask for copies in advance.</summary>
public sealed class InitPoolFXByName : Component
{
    public IReadOnlyList<string> listEffectsName { get; init; } = [];

    protected override void OnStarted()
    {
        foreach (var name in listEffectsName)
        {
            SpawnFX.Instance.InitFX(name);
        }
    }
}
