/*
 * Writes the speed only when Set runs, so a later change of the property waits for another call to
 * reach the animator.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Gives an animator a playback speed.</summary>
public sealed class AnimatorSpeedSetter : Component
{
    public Animator animator { get => field ??= Node.Require<Animator>(); init; }

    public float speed { get; set; } = 1f;

    public bool setAtAwake { get; set; }

    public void Set() => animator.Speed = speed;

    protected override void OnCreated()
    {
        if (setAtAwake)
        {
            Set();
        }
    }
}
