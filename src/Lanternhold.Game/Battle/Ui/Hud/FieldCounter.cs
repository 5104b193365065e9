namespace Lanternhold.Gameplay;

/// <summary>Keeps a text at the number of things of some kind that are on the field.</summary>
public abstract class FieldCounter : Component
{
    private int? lastShown;

    public required Label text { get; init; }

    protected abstract int Count { get; }

    protected override void OnUpdate()
    {
        if (Count != lastShown)
        {
            lastShown = Count;
            text.Text = Count.ToString();
        }
    }
}
