using System.Text.Json;

namespace Lanternhold.Rewards;

/// <summary>The time as the network last told it, for what must not be hurried by setting the device's clock.</summary>
public sealed class ServerTime : LastingSingleton<ServerTime>
{
    private const float TimeoutSeconds = 10f;

    public event Action? OnDateReceived;

    public static ServerTime THIS => Instance;

    public required string Address { get; init; }

    /// <summary>Local time. It stands still between fetches.</summary>
    public DateTime serverTime { get; private set; }

    public DateTime serverTimeUTC { get; private set; }

    /// <summary>The two times come from the device: the last fetch failed, or none has ended yet.</summary>
    public bool data_invalida { get; private set; }

    /// <summary>Set a frame after a fetch has ended; a reader may clear it before starting its own.</summary>
    public bool dateReceived { get; set; }

    public void GetServerTime() => StartRoutine(Fetch());

    protected override void OnRegistered() => Take(null);

    protected override void OnEnabled() => GetServerTime();

    private static Answer? Read(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<Answer>(body) is { datetime: not null, utc_datetime: not null } answer ? answer : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerator<Wait> Fetch()
    {
        var request = Providers.Current.Http.Get(Address, TimeoutSeconds);
        yield return Wait.For(request);
        Take(Read(request.Text));
        yield return Wait.Frame;
        dateReceived = true;
        OnDateReceived?.Invoke();
    }

    private void Take(Answer? answer)
    {
        serverTime = answer?.datetime?.LocalDateTime ?? Time.LocalNow;
        serverTimeUTC = answer?.utc_datetime?.UtcDateTime ?? Time.LocalNow.ToUniversalTime();
        data_invalida = answer is null;
    }

    private sealed record Answer(DateTimeOffset? datetime, DateTimeOffset? utc_datetime);
}
