namespace Lanternhold;

/// <summary>Aims effects that are drawn hanging down from their pivot.</summary>
public static class MyTween
{
    public static void MyTweenLookAtDirect2D(Node target, Vector3 posToLook)
    {
        var toPoint = posToLook - target.Position;
        target.Rotation = (MathF.Atan2(toPoint.Y, toPoint.X) * Maths.RadiansToDegrees) + 90f;
    }
}
