namespace Lanternhold.Engine;

/// <summary>Moves and spins its object. The motion is integrated exactly, so it is the same at any frame rate.</summary>
public sealed class Body : Component
{
    /// <summary>World units a second, each second, downward.</summary>
    public const float Gravity = 9.81f;

    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; }

    /// <summary>The rate, per second, at which velocity decays.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin { get; set; }

    public float SpinDrag { get; set; }

    // After the components that steer it.
    protected internal override int UpdateOrder => 1000;

    protected override void OnUpdate()
    {
        float time = Time.Delta;
        var pull = new Vector2(0f, -Gravity * GravityScale);
        float coast = Coast(Drag, time);
        float fall = Drag > 0f ? (time - coast) / Drag : time * time / 2f;
        if (Velocity != default || pull != default)
        {
            Node.Position += ((Velocity * coast) + (pull * fall)).ToVector3();
            Velocity = (Velocity * MathF.Exp(-Drag * time)) + (pull * coast);
        }

        if (Spin != 0f)
        {
            Node.LocalRotation += Spin * Coast(SpinDrag, time);
            Spin *= MathF.Exp(-SpinDrag * time);
        }
    }

    /// <summary>How far a unit speed carries in <paramref name="time"/> while it decays.</summary>
    private static float Coast(float drag, float time) => drag > 0f ? (float)((1 - Math.Exp(-drag * time)) / drag) : time;
}
