namespace Lanternhold;

/// <summary>Makes a button swell and shrink for as long as it wants the player's eye.</summary>
public sealed class Pulse : Component
{
    private float seconds;

    public bool IsPlaying { get; set; }

    /// <summary>How much it grows, as a share of its size.</summary>
    public float Swell { get; init; } = 0.06f;

    public float Period { get; init; } = 1f;

    protected override void OnUpdate()
    {
        seconds = IsPlaying ? seconds + Time.UnscaledDelta : 0f;
        Node.LocalScale = new Vector3(1f + (Swell * MathF.Abs(MathF.Sin(seconds * MathF.PI / Period))));
    }
}
