/*
 * Holds one signed speed, negative for down, which its owner drives through events. Starting a
 * fall or rise replaces the speed, the updates add acceleration frame by frame, and hitting a
 * limit sets it to zero. Subclasses can override each step.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>The vertical speed of a jet-pack ride.</summary>
public class JetPackRideYSpeedModel
{
    private float speed;

    public float initialFallSpeed { get; set; } = -2f;

    public float fallAcceleration { get; set; } = -2f;

    public float initialRiseSpeed { get; set; } = 2f;

    public float riseAcceleration { get; set; } = 2f;

    public virtual float CurrentSpeed => speed;

    public virtual void OnHitCeil() => speed = 0f;

    public virtual void OnHitGround() => speed = 0f;

    public virtual void OnInitialize() => speed = 0f;

    public virtual void OnStartFall() => speed = initialFallSpeed;

    public virtual void OnStartRise() => speed = initialRiseSpeed;

    /// <summary>
    /// With the defaults, one second after a fall starts the speed has gone from -2 to about -4.
    /// </summary>
    public virtual void UpdateFall() => speed += fallAcceleration * Time.Delta;

    public virtual void UpdateRise() => speed += riseAcceleration * Time.Delta;
}
