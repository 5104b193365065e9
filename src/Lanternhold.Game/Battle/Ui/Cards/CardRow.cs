namespace Lanternhold.Gameplay;

/// <summary>
/// The single row in which card buttons are offered. When every seat is taken a new button waits, in the order it came,
/// for one to be tapped or to time out; its time to be tapped starts once it has a seat, so no card goes unseen.
/// </summary>
public sealed class CardRow : Component
{
    private readonly Queue<(CardButton Button, float LifeTime)> waiting = new();

    public required GridLayout layout { get; init; }

    public void Offer(CardButton button, float lifeTime)
    {
        waiting.Enqueue((button, lifeTime));
        Seat();
    }

    protected override void OnUpdate() => Seat();

    private void Seat()
    {
        while (waiting.Count > 0 && !GameData.Instance.IsGameOver && Node.Children.Count(child => child.ActiveSelf) < layout.Columns)
        {
            var (button, lifeTime) = waiting.Dequeue();
            button.ShowButton(lifeTime);
        }
    }
}
