namespace Lanternhold.Engine;

/// <summary>Between the screen and the world as the player sees it, with or without a camera.</summary>
public static class MainView
{
    public static Vector3 ToWorld(Vector2 screenPoint)
    {
        Matrix3x2.Invert(Camera.MainView, out var toWorld);
        return Vector2.Transform(Screen.ToCanvas(screenPoint), toWorld).ToVector3();
    }

    public static Vector2 ToScreen(Vector3 worldPoint) => Screen.FromCanvas(Vector2.Transform(worldPoint.XY(), Camera.MainView));
}
