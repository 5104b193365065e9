namespace Lanternhold.DevTools;

/// <summary>One enemy on a time line of the balancing tool.</summary>
public sealed class BalanceMonsterDemo : Component, IDragHandler
{
    public required Image monster { get; set; }

    public bool IsDraggable { get; set; }

    /// <summary>For an icon of another line: that line's index in the table; -1 otherwise.</summary>
    public int line { get; set; } = -1;

    /// <summary>Where the icon stood on its time line when it was shown.</summary>
    public float timeInSec { get; private set; }

    public void Init(int monsterId, float alpha = 1f)
    {
        timeInSec = Node.LocalPosition.X / BalanceTimeLine.secondToUnit;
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
