/*
 * Plays the tower-building sounds through one shared source, so a new sound cuts off the one
 * before it. The tower's kind is used directly as the list index and must lie within the list,
 * while a null entry is simply silent.
 */
namespace Lanternhold.Gameplay;

/// <summary>The sounds of building, upgrading and selling towers.</summary>
public sealed class TowerControlSoundController : SingletonMonoBehaviour<TowerControlSoundController>
{
    public required AudioSource audioSource { get; init; }

    /// <summary>By kind of tower, as are <see cref="upgradeNormals"/>.</summary>
    public required IReadOnlyList<SoundClip?> buildTowers { get; init; }

    public required IReadOnlyList<SoundClip?> upgradeNormals { get; init; }
    public SoundClip? upgradeUltimate { get; init; }
    public SoundClip? sell { get; init; }

    public void PlayBuild(int towerID) => audioSource.PlayFromStart(buildTowers[towerID]);

    public void PlayUpgradeNormal(int towerID) => audioSource.PlayFromStart(upgradeNormals[towerID]);

    public void PlayUpgradeUltimate() => audioSource.PlayFromStart(upgradeUltimate);

    public void PlaySell() => audioSource.PlayFromStart(sell);

    /// <summary>
    /// Repeated each frame so that a volume change also reaches a clip already playing.
    /// </summary>
    protected override void OnUpdate() => audioSource.Volume = UnitSoundManager.Volume;
}
