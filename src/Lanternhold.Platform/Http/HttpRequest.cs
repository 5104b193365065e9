namespace Lanternhold.Platform;

/// <summary>A download under way. Wait for it, then read <see cref="Error"/> or <see cref="Text"/>.</summary>
public sealed class HttpRequest(float timeoutSeconds) : IOperation
{
    private readonly float deadline = timeoutSeconds > 0 ? Time.RealElapsed + timeoutSeconds : float.PositiveInfinity;
    private bool answered;
    private string? error;

    public bool IsDone => answered || Time.RealElapsed >= deadline;

    /// <summary>Why the download failed (no connection, time-out or an error status); null when it did not.</summary>
    public string? Error => IsDone && !answered ? "Request timeout" : error;

    /// <summary>The body; empty unless the download succeeded.</summary>
    public string Text { get; private set; } = "";

    public void Complete(string text) => Finish(text, null);

    public void Fail(string reason) => Finish("", reason);

    private void Finish(string text, string? reason)
    {
        if (!IsDone)
        {
            answered = true;
            Text = text;
            error = reason;
        }
    }
}
