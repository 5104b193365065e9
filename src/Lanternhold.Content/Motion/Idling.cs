namespace Lanternhold.Content;

/// <summary>Keeps an ornament gently moving for ever: the function gets the seconds that have passed, from a starting phase.</summary>
internal sealed class Idling(Action<Node, float> move, float phase = 0f) : Component
{
    private float seconds = phase;

    /// <summary>From -1 to 1 and back once in a period.</summary>
    public static float Wave(float seconds, float period) => MathF.Sin(seconds * MathF.Tau / period);

    /// <summary>Swings about the pivot.</summary>
    public static Idling Sway(float degrees, float period, float phase = 0f) =>
        new((node, seconds) => node.LocalRotation = degrees * Wave(seconds, period), phase);

    /// <summary>Swells and shrinks by a share of its size.</summary>
    public static Idling Breathe(float share, float period, float phase = 0f) =>
        new((node, seconds) => node.LocalScale = new Vector3(1f + (share * Wave(seconds, period))), phase);

    protected override void OnUpdate() => move(Node, seconds += Time.UnscaledDelta);
}
