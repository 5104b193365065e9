namespace Lanternhold.Content;

/// <summary>The point of the field that lies under a widget's pivot, wherever the camera is, for followers.</summary>
internal sealed class PointUnderWidget(Widget widget) : IPositionProvider
{
    public Vector3 Position => MainView.ToWorld(widget.ToScreen(Vector2.Zero)).XY().ToVector3();
}
