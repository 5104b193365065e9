namespace Lanternhold.Gameplay;

/// <summary>The base of an effect that is drawn for a time between an attacker and its target.</summary>
public class AttackAnimationController : CustomMonoBehaviour
{
    public required Node source { get; init; }
    public Node? target { get; protected set; }

    public virtual void Init(Node target, float lifeTime)
    {
        this.target = target;
        CustomInvoke(OnReturnPool, lifeTime);
    }

    public virtual void Run() => Node.SetActive(true);

    public void StopImmediately() => Node.SetActive(false);

    public void OnReturnPool() => StopImmediately();
}
