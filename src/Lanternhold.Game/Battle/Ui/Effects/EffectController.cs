namespace Lanternhold.Gameplay;

/// <summary>A pooled effect: take it from <see cref="SpawnFX"/>, place it, and start it with one of the Init forms.</summary>
public sealed class EffectController : CustomMonoBehaviour
{
    private Vector3 localScale = Vector3.One;

    // Made once, as a busy battle shows several effects a frame.
    private Action? returnPool;

    public float sampleEnemysize { get; init; } = 10f;
    public float sampleFrostEffectSize { get; init; } = 0.25f;

    /// <summary>The width of friendly unit that the effect is drawn for.</summary>
    public float sampleTargetSize { get; init; } = 64f;

    /// <summary>How far below his pivot the Skyhammer's feet are.</summary>
    public float skyhammerDrop { get; init; } = 0.61f;

    public float LifeTime { get; private set; }

    /// <summary>Keeps the effect on its <see cref="Target"/>, when it has one.</summary>
    public required EffectFollower Follower { get; init; }

    /// <summary>What the effect follows, if anything.</summary>
    public Node? Target { get; private set; }

    private Renderer Picture => Node.GetInChildren<Renderer>(includeInactive: true)!;

    public void Init(float lifeTime)
    {
        LifeTime = lifeTime;
        Node.SetActive(true);
        CallAfter(lifeTime, returnPool ??= ReturnPool);
    }

    /// <summary>Follows the target until the caller returns the effect.</summary>
    public void Init(Node target)
    {
        Target = target;
        var followOffset = EffectFitting.FollowOffset(this, target);
        Node.Position = target.Position + (followOffset ?? Vector3.Zero);
        Follower.Follow(target, followOffset);
        Node.SetActive(true);
    }

    public void Init(float lifeTime, Node target)
    {
        Init(target);
        Init(lifeTime);
    }

    /// <summary>Follows a friendly unit, scaled to a picture <paramref name="targetSize"/> pixels wide.</summary>
    public void Init(float lifeTime, Node target, float targetSize)
    {
        Init(lifeTime, target);
        Node.LocalScale = localScale = EffectFitting.Scale(this, target, targetSize) ?? localScale;
    }

    /// <summary>Follows a friendly unit, scaled to its figure.</summary>
    public void Init(float lifeTime, CharacterModel unit) =>
        Init(lifeTime, unit.BuffsHolder.Node, unit.Node.GetInChildren<FigureRenderer>()?.Figure?.Bounds.Width ?? sampleTargetSize);

    public void Init(float lifeTime, Vector2 point)
    {
        Node.Position = point.ToVector3();
        Init(lifeTime);
    }

    public void DoFadeIn(float lifeTime, float targetValue) => Fade(0, targetValue, lifeTime);

    public void DoFadeOut(float lifeTime, float originValue) => Fade(originValue, 0, lifeTime);

    public void SetBiggerOverTime(float duration)
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, duration);
    }

    /// <summary>Scales the effect to an enemy of this table size.</summary>
    public void SetSize(int targetSize) => Node.LocalScale = new Vector3(targetSize / sampleEnemysize * sampleFrostEffectSize);

    public void SetLayerOverTarget(Node target) => Picture.SortingOrder = (target.GetInChildren<Renderer>()?.SortingOrder ?? 0) + 1;

    public void ReturnPool()
    {
        CancelCalls();
        Target = null;
        Follower.Stop();
        SpawnFX.Instance.Push(this);
    }

    private void Fade(float from, float to, float seconds)
    {
        Picture.KillTweens();
        Picture.Alpha = from;
        Picture.TweenAlpha(to, seconds).WithEase(Ease.Linear);
    }
}
