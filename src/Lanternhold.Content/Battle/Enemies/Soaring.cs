namespace Lanternhold.Content;

/// <summary>Keeps the Rime Queen's drawing, and the shape that shots hit, at her height in flight.</summary>
internal sealed class Soaring(LogicEnemyBossW3 queen, Renderer figure, BoxCollider shape) : Component
{
    protected override void OnLateUpdate()
    {
        if (figure.Node.LocalPosition.Y != queen.Altitude)
        {
            figure.Node.LocalPosition = new Vector3(0, queen.Altitude, 0);
            figure.SortingLayer = queen.Altitude > 0 ? SortingLayer.Air : SortingLayer.Units;
            shape.Offset = new Vector2(0, shape.Size.Y / 2 + queen.Altitude);
        }
    }
}
