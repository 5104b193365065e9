namespace Lanternhold.Gameplay;

/// <summary>One job of a hero, pet or ally, which its <see cref="UnitModel"/> leads through each life.</summary>
public abstract class UnitPart : CustomMonoBehaviour
{
    /// <summary>Once for the object: the place to add listeners.</summary>
    public virtual void Initialize() { }

    /// <summary>At the start of each life.</summary>
    public virtual void OnAppear() { }

    /// <summary>Only for heroes and pets, who stay on the field when they fall.</summary>
    public virtual void OnDead() { }

    public virtual void OnReturnPool() { }
}
