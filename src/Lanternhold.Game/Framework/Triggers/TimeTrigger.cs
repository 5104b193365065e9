namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Counts game time down once started, and reports the end.</summary>
public sealed class TimeTrigger : Component
{
    private float currentTime;
    private bool counting;

    public float CountDownTime { get; set; } = 2f;

    public OrderedEventDispatcher timeOutEvent { get; init; } = [];

    public void StartCountDown()
    {
        currentTime = CountDownTime;
        Enabled = counting = true;
    }

    protected override void OnCreated() => Enabled = counting;

    protected override void OnUpdate()
    {
        currentTime -= Time.Delta;
        if (currentTime <= 0f)
        {
            // Switched off first, so that a listener can start the count again.
            Enabled = false;
            timeOutEvent.Dispatch();
        }
    }

    protected override void OnDisabled() => counting = false;
}
