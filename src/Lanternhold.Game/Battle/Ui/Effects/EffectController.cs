namespace Lanternhold.Gameplay;

/// <summary>A pooled effect: take it from <see cref="SpawnFX"/>, place it, and start it with one of the Init forms.</summary>
public sealed class EffectController : CustomMonoBehaviour
{
    public float sampleEnemysize { get; init; } = 10f;

    public float sampleFrostEffectSize { get; init; } = 0.25f;

    public float LifeTime { get; private set; }

    /// <summary>What the effect follows, if anything.</summary>
    public Node? Target { get; private set; }

    public void Init(float lifeTime)
    {
        LifeTime = lifeTime;
        Node.SetActive(true);
        CallAfter(lifeTime, ReturnPool);
    }

    /// <summary>Follows the target until the caller returns the effect.</summary>
    public void Init(Node target)
    {
        Target = target;
        Node.SetActive(true);
    }

    public void Init(float lifeTime, Node target)
    {
        Target = target;
        Init(lifeTime);
    }

    public void Init(float lifeTime, Vector2 point)
    {
        Node.Position = point.ToVector3();
        Init(lifeTime);
    }

    /// <summary>Scales the effect to an enemy of this table size.</summary>
    public void SetSize(int targetSize) => Node.LocalScale = new Vector3(targetSize / sampleEnemysize * sampleFrostEffectSize);

    public void ReturnPool()
    {
        CancelCalls();
        Target = null;
        SpawnFX.Instance.Push(this);
    }

    protected override void OnLateUpdate()
    {
        if (Target != null)
        {
            Node.Position = Target.Position;
        }
    }
}
