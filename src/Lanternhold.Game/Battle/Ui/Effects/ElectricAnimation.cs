namespace Lanternhold.Gameplay;

/// <summary>A beam of particles that stretches from its object to a target, for as long as that is there.</summary>
public sealed class ElectricAnimation : CustomMonoBehaviour
{
    private Node? target;
    private float? startSize;

    public required ParticleEmitter particle { get; init; }

    public bool isRunning { get; private set; }

    public void Init(Node target, float lifeTime)
    {
        this.target = target;
        Run();
        CustomInvoke(OnReturnPool, lifeTime);
    }

    public void Run()
    {
        isRunning = true;
        Node.SetActive(true);
    }

    public void StopImmediate()
    {
        target = null;
        isRunning = false;
        Node.SetActive(false);
    }

    public void OnReturnPool() => StopImmediate();

    protected override void OnCreated()
    {
        // One that starts hidden is created by its first run.
        if (!isRunning)
        {
            StopImmediate();
        }
    }

    protected override void OnUpdate()
    {
        if (target is not { IsDestroyed: false, ActiveSelf: true })
        {
            StopImmediate();
            return;
        }

        startSize ??= particle.StartSize;
        particle.StartSize = Vector3.Distance(Node.Position, target.Position) * startSize.Value;
        MyTween.MyTweenLookAtDirect2D(Node, target.Position);
    }
}
