namespace Lanternhold.Gameplay;

/// <summary>A pooled effect that plays when it is shown, and goes back to its pool by itself.</summary>
public sealed class EffectAutoPlayAndDestruction : Component
{
    private float countdown;

    public Animator? animator { get; init; }

    public string animName { get; init; } = "";

    public float duration { get; init; } = 1f;

    public void SetTimer(float duration) => countdown = duration;

    protected override void OnEnabled()
    {
        countdown = duration;
        if (animName.Length > 0)
        {
            animator?.Play(animName);
        }
    }

    protected override void OnUpdate()
    {
        countdown -= Time.Delta;
        if (countdown <= 0)
        {
            Pools.GiveBack(Node);
        }
    }
}
