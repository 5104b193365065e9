namespace Lanternhold.Content;

/// <summary>Springs its object up from nothing when it is first shown.</summary>
internal sealed class Entrance : Component
{
    public float Seconds { get; init; } = 0.35f;

    protected override void OnCreated()
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1f, Seconds).WithEase(Ease.OutBack).Unscaled();
    }
}
