namespace Lanternhold;

/// <summary>The timing of a formation: when each of its enemies appears, in seconds after it starts.</summary>
public sealed class FormationConfigData(List<float> times)
{
    public FormationConfigData()
        : this([])
    {
    }

    public List<float> times { get; } = times;

    public void AddTime(float timeInSecond) => times.Add(timeInSecond);

    /// <summary>The last time listed, which need not be the largest.</summary>
    public float GetDuration() => times[^1];
}
