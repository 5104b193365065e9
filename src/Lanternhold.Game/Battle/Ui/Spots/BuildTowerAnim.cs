namespace Lanternhold.Gameplay;

/// <summary>The bar over a new tower: it fills, and then removes itself.</summary>
public sealed class BuildTowerAnim : Component
{
    private const int Steps = 100;
    private const float DefaultSeconds = 1f;

    /// <summary>Its horizontal scale is the fill.</summary>
    public required Node statusBar { get; init; }

    public void UpdateFilled(float time) => StartRoutine(Fill(time));

    protected override void OnCreated() => UpdateFilled(DefaultSeconds);

    // Goes by the clock: a step is shorter than a frame, so a wait for each would make the bar late.
    private IEnumerator<Wait> Fill(float time)
    {
        for (float elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            float step = MathF.Floor(elapsed / time * Steps) + 1f;
            statusBar.LocalScale = new Vector3(step / Steps, 1f, 1f);
            yield return Wait.Frame;
        }

        Node.Destroy();
    }
}
