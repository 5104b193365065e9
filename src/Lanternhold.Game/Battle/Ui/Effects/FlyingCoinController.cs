namespace Lanternhold.Gameplay;

/// <summary>A coin that flies straight to a point.</summary>
public sealed class FlyingCoinController : Component
{
    public required float timeToMove { get; init; }

    public void Init(Vector3 target) => Node.TweenMove(target, timeToMove).WithEase(Ease.Linear);
}
