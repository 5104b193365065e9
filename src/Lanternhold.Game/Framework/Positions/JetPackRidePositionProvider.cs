/*
 * Takes x and z from the reference and works out y itself, from a speed that the speed model
 * keeps. The first read in a frame advances the point and later reads return the same one.
 * Initialize must run before reading, to seed the height and the speed; SwitchToRise and
 * SwitchToFall then change direction.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>A point that keeps pace with a reference while it rises or falls between two heights. It moves only when read.</summary>
public sealed class JetPackRidePositionProvider : PositionProvider
{
    private State state;
    private Vector3 position;
    private int lastUpdatedFrame;

    public enum State
    {
        Fall,
        Rise,
    }

    public required PositionProvider referencePositionProvider { get; set; }

    public float maxY { get; set; }

    public float minY { get; set; }

    public State initialState { get; set; } = State.Rise;

    public JetPackRideYSpeedModel ySpeedModel { get; init; } = new();

    public override Vector3 Position
    {
        get
        {
            // Without this check, two readers in one frame would move the point twice. A frame
            // without a read adds no movement.
            if (lastUpdatedFrame != Time.Frame)
            {
                Advance();
                lastUpdatedFrame = Time.Frame;
            }

            return position;
        }
    }

    public void Initialize()
    {
        ySpeedModel.OnInitialize();
        // Advance builds on the previous height, so the reference's y is used only here, as the
        // start.
        position = referencePositionProvider.Position;
        if (initialState == State.Rise)
        {
            SwitchToRise();
        }
        else
        {
            SwitchToFall();
        }
    }

    public void SwitchToFall()
    {
        state = State.Fall;
        ySpeedModel.OnStartFall();
    }

    public void SwitchToRise()
    {
        state = State.Rise;
        ySpeedModel.OnStartRise();
    }

    private void Advance()
    {
        // The old speed moves the point first, and the speed changes afterwards. Math.Clamp throws
        // if minY is above maxY.
        position = referencePositionProvider.Position with { Y = Math.Clamp(position.Y + (ySpeedModel.CurrentSpeed * Time.Delta), minY, maxY) };
        // Exact comparison works because the clamp returns the bound itself.
        if (position.Y == minY)
        {
            ySpeedModel.OnHitGround();
        }
        else if (position.Y == maxY)
        {
            ySpeedModel.OnHitCeil();
        }

        // Runs after a hit too, so on the ground the speed restarts from 0 in each frame instead
        // of building up while the clamp holds the point.
        if (state == State.Fall)
        {
            ySpeedModel.UpdateFall();
        }
        else
        {
            ySpeedModel.UpdateRise();
        }
    }
}
