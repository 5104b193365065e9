/*
 * Adds up frame time and flips the renderer when the sum reaches interval, so the default of 0.2
 * gives a full cycle of about 0.4 seconds.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Switches a renderer on and off.</summary>
public class Blinker : Component
{
    private float timeTracking;

    public Renderer targetRenderer { get => field ??= Node.Require<Renderer>(); init; }

    public float interval { get; set; } = 0.2f;

    protected override void OnUpdate()
    {
        timeTracking += Time.Delta;
        if (timeTracking >= interval)
        {
            // Drops any overshoot, so even a very long frame causes just one flip.
            timeTracking = 0f;
            targetRenderer.Enabled = !targetRenderer.Enabled;
        }
    }
}
