/*
 * Applies particleScale to the object, if allowed, and to the trails on it and below it. Setting
 * particleScale has no effect until ScaleParticle is called. Sizes are assigned, not multiplied,
 * so repeated calls do not build up.
 */
namespace Lanternhold.Gameplay;

/// <summary>Scales an effect together with its trails, whose width does not follow their object.</summary>
public sealed class MyParticleScaler : Component
{
    private float startScale;

    public float particleScale { get; set; } = 1f;

    public bool alsoScaleGameobject { get; init; } = true;

    public float prevScale { get; private set; } = 1f;

    public void ScaleParticle()
    {
        if (alsoScaleGameobject)
        {
            Node.LocalScale = new Vector3(particleScale);
        }

        prevScale = particleScale;
        foreach (var trail in Node.GetAllInChildren<TrailRenderer>())
        {
            trail.StartWidth = trail.EndWidth = particleScale;
        }

        Log.Info($"{particleScale}");
    }

    public void Reset()
    {
        prevScale = startScale;
        Log.Info("reset scale!");
    }

    /// <summary>
    /// Remembers the scale held at start, which Reset later copies into prevScale.
    /// </summary>
    protected override void OnStarted() => startScale = particleScale;
}
