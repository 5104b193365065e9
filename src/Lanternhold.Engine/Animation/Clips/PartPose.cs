/*
 * Gathers what the tracks do to one part, as Clip.Pose calls Apply for each: moves and turns add
 * up, scales and alpha multiply, and the last Show wins. Around turns the result into a matrix.
 */
namespace Lanternhold.Engine;

/// <summary>How far one part stands from where it was drawn.</summary>
internal struct PartPose(bool shown)
{
    public Vector2 Offset;
    public float Turn;
    /// <summary>
    /// The initial values of scale and alpha need the constructor; a default PartPose has both at
    /// zero.
    /// </summary>
    public Vector2 Scale = Vector2.One;
    public float Alpha = 1;
    public bool Shown = shown;

    public void Apply(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X:
                Offset.X += value;
                break;
            case Channel.Y:
                Offset.Y += value;
                break;
            case Channel.Turn:
                Turn += value;
                break;
            case Channel.Scale:
                Scale *= value;
                break;
            case Channel.ScaleX:
                Scale.X *= value;
                break;
            case Channel.ScaleY:
                Scale.Y *= value;
                break;
            case Channel.Alpha:
                Alpha *= value;
                break;
            case Channel.Show:
                Shown = value > 0;
                break;
        }
    }

    /// <summary>Leans back towards an earlier pose. Visibility is never blended, so nothing hidden flickers into view.</summary>
    public void LeanTo(in PartPose earlier, float amount)
    {
        Offset = Vector2.Lerp(Offset, earlier.Offset, amount);
        // The remainder takes the shorter way round: from 10 back to 350 is -20 degrees, not 340.
        Turn += MathF.IEEERemainder(earlier.Turn - Turn, 360) * amount;
        Scale = Vector2.Lerp(Scale, earlier.Scale, amount);
    }

    public readonly Matrix3x2 Around(Vector2 pivot)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Turn));
        var matrix = new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, 0, 0);
        // Cancels what turning and scaling do to the pivot, so that it lands exactly on pivot plus
        // Offset.
        matrix.Translation = pivot + Offset - Vector2.TransformNormal(pivot, matrix);
        return matrix;
    }
}
