namespace Lanternhold.Gameplay;

/// <summary>
/// The single row in which card buttons are offered. When every seat is taken a new button waits, in the order it came,
/// for one to be tapped or to time out; its time to be tapped starts once it has a seat, so no card goes unseen. A row
/// that narrows takes back its last buttons, which wait at the head of the line with the time they had left.
/// </summary>
public sealed class CardRow : Component
{
    private readonly LinkedList<(CardButton Button, float LifeTime, bool Announced)> waiting = new();
    private readonly List<CardButton> seated = [];

    public required GridLayout layout { get; init; }

    public void Offer(CardButton button, float lifeTime)
    {
        waiting.AddLast((button, lifeTime, false));
        Seat();
    }

    protected override void OnUpdate()
    {
        TakeBack();
        Seat();
    }

    /// <summary>The buttons seated last go first, as they have been seen the least.</summary>
    private void TakeBack()
    {
        seated.RemoveAll(button => !button.Node.ActiveSelf);
        while (seated.Count > layout.Columns)
        {
            var button = seated[^1];
            seated.RemoveAt(seated.Count - 1);
            waiting.AddFirst((button, button.TakeBack(), true));
        }
    }

    private void Seat()
    {
        seated.RemoveAll(button => !button.Node.ActiveSelf);
        while (waiting.First is { Value: var (button, lifeTime, announced) } && !GameData.Instance.IsGameOver && seated.Count < layout.Columns)
        {
            waiting.RemoveFirst();
            button.ShowButton(lifeTime, announced);
            seated.Add(button);
        }
    }
}
