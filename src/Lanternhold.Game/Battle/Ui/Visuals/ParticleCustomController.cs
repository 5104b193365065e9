/*
 * Copies the target's rotation to the emitter in each frame; with no target, or one destroyed or
 * inactive, the emitter keeps the last rotation it was given.
 */
namespace Lanternhold.Gameplay;

/// <summary>Turns new particles the way that a target is turned.</summary>
public sealed class ParticleCustomController : Component
{
    private Node? target;

    public required ParticleEmitter parSystem { get; init; }

    public bool isRotationFolowTarget { get; init; }

    public void Init(Node target) => this.target = target;

    protected override void OnUpdate()
    {
        if (isRotationFolowTarget && target is { IsDestroyed: false, ActiveSelf: true })
        {
            parSystem.StartRotation = target.Rotation;
        }
    }
}
