namespace Lanternhold.Gameplay;

/// <summary>The battle's one range circle, around the tower or spot that the player is considering.</summary>
public sealed class TowerRangeController : RangeCircleController
{
    private static readonly Vector3 Parked = new(-100f, 100f, 0f);

    public Node? target { get; set; }

    // The picture has a margin around its rim.
    protected override float WidthPerRadius => 2.25f;

    public void ShowAround(Node centre, float radius)
    {
        target = centre;
        SetRangeAttackMax(radius);
    }

    public void SetRangeAttackMax(float size)
    {
        Node.SetActive(true);
        Size = size;
    }

    public void HideRange()
    {
        Node.SetActive(false);
        target = null;
        Node.Position = Parked;
    }

    protected override void OnLateUpdate()
    {
        if (target is not null)
        {
            Node.Position = target.Position;
        }
    }
}
