namespace Lanternhold.Gameplay;

/// <summary>The orb on the Starcaller that shows while his orrery's buffs last.</summary>
public sealed class Hero3Skill1MagicOrb : Component
{
    /// <summary>Hidden until the first cast.</summary>
    public required Node orb { get; init; }

    public void Init(float lifeTime)
    {
        Show();
        CallAfter(lifeTime, Hide);
    }

    public void Show() => orb.SetActive(true);

    public void Hide() => orb.SetActive(false);
}
