namespace Lanternhold.DevTools;

/// <summary>One enemy on a time line of the balancing tool.</summary>
public sealed class BalanceMonsterDemo : Component, IDragHandler
{
    public required Image monster { get; set; }

    public bool IsDraggable { get; set; }

    public void Init(int monsterId, float alpha = 1f)
    {
        monster.Sprite = Resources.Sprite($"Preview/Enemies/p_enemy_{monsterId}");
        monster.Color = Color.White.WithAlpha(alpha);
    }

    public void OnDrag(Vector2 screenDelta)
    {
        if (IsDraggable)
        {
            Node.Position = MainView.ToWorld(Input.PointerPosition) with { Y = Node.Position.Y, Z = Node.Position.Z };
        }
    }
}
