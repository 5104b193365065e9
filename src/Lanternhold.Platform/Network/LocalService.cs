namespace Lanternhold.Platform;

/// <summary>A service that behaves like a distant one: it answers in a later frame, and can be offline, failing or silent.</summary>
public abstract class LocalService(IReachability network)
{
    public ServiceCondition Condition { get; set; }

    /// <summary>Whether a request issued now would be answered with success.</summary>
    protected bool IsWorking => network.IsReachable && Condition == ServiceCondition.Working;

    /// <summary>Runs one of the two callbacks on the main thread in a later frame, or neither when the service is silent.</summary>
    protected internal void Answer(Action succeed, Action<string> fail)
    {
        if (!network.IsReachable)
        {
            Application.Current.MainThread.Post(() => fail("No connection"));
        }
        else if (Condition == ServiceCondition.Failing)
        {
            Application.Current.MainThread.Post(() => fail("Service unavailable"));
        }
        else if (Condition == ServiceCondition.Working)
        {
            Application.Current.MainThread.Post(succeed);
        }
    }
}
