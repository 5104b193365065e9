namespace Lanternhold.Gameplay;

/// <summary>Holds the one unit that an enemy fights.</summary>
public sealed class EnemyFindTargetController : EnemyController
{
    /// <summary>The enemy picks its own opponent and ignores those who offer themselves.</summary>
    public bool activeFindTarget { get; init; }

    public CharacterModel? Target { get; set; }

    public override void OnAppear() => Target = null;

    public override void OnReturnPool() => Target = null;

    public void AddTarget(CharacterModel newTarget)
    {
        if (!activeFindTarget)
        {
            Target ??= newTarget;
        }
    }
}
