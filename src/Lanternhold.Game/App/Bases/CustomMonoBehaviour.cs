namespace Lanternhold.MyCustom;

/// <summary>The base of most game components: it calls its own methods later, on the scaled clock.</summary>
public abstract class CustomMonoBehaviour : Component
{
    public void CustomInvoke(Action a, float delayTime) => CallAfter(delayTime, a);

    public void CustomInvokeRepeating(Action a, float delayTime, float repeatRate) => CallRepeating(delayTime, repeatRate, a);

    /// <summary>Drops every pending call of this method.</summary>
    public void CustomCancelInvoke(Action a) => CancelCalls(a);

    public void CustomCancelInvoke() => CancelCalls();
}
