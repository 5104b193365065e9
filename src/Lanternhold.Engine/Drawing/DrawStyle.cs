namespace Lanternhold.Engine;

/// <summary>How one image is coloured and blended.</summary>
/// <param name="Tint">Multiplies the picture; its alpha is the opacity.</param>
public readonly record struct DrawStyle(Color Tint)
{
    public static DrawStyle Plain => new(Color.White);

    /// <summary>Adds light to what lies below instead of covering it.</summary>
    public bool Additive { get; init; }

    /// <summary>0 is full colour, 1 is grey.</summary>
    public float Grey { get; init; }

    /// <summary>0 is as painted, 1 is a white silhouette, -1 a black one.</summary>
    public float Brightness { get; init; }

    public DrawStyle Faded(float opacity) => this with { Tint = Tint with { A = Tint.A * opacity } };
}
