/*
 * Stretches a line between a muzzle and a given end point and keeps a flare on each end. Init
 * comes first, then Resize for each new end point, and StopImmediate ends the beam.
 */
namespace Lanternhold.Gameplay;

/// <summary>Draws a beam from a muzzle, with a flare at each end.</summary>
public sealed class LazeController : Component
{
    public required LineRenderer line { get; init; }
    public required Node effectStart { get; init; }
    public required Node effectEnd { get; init; }
    public required Node firePosition { get; init; }
    public bool isRunning { get; private set; }

    public void Init()
    {
        // Clears the last beam first; it also resets isRunning, so the flag must be set after it.
        StopImmediate();
        isRunning = true;
    }

    public void Resize(Vector3 end)
    {
        line.From = effectStart.Position = firePosition.Position;
        line.To = effectEnd.Position = end;
        ShowFlares(true);
    }

    public void StopImmediate()
    {
        // With both ends at the muzzle the line has no length left.
        line.From = line.To = firePosition.Position;
        isRunning = false;
        ShowFlares(false);
    }

    private void ShowFlares(bool shown)
    {
        effectStart.SetActive(shown);
        effectEnd.SetActive(shown);
    }
}
