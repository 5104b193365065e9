namespace Lanternhold.Engine;

/// <summary>A frequency that glides through evenly spaced values, written as "900>300>450".</summary>
internal sealed class Sweep(string text)
{
    private readonly float[] stops = Array.ConvertAll(text.Split('>'), RecipeLine.Parse);

    public float At(float progress)
    {
        float place = Maths.Clamp01(progress) * (stops.Length - 1);
        int index = Math.Min((int)place, stops.Length - 1);
        return index == stops.Length - 1 ? stops[index] : stops[index] * MathF.Pow(stops[index + 1] / stops[index], place - index);
    }
}
