/*
 * Writes the damage as a range and extends the base Init with the icon for physical or magic
 * attack.
 */
namespace Lanternhold.HeroCamp;

/// <summary>The hero's damage, behind the icon of its kind.</summary>
public sealed class HeroInforItemAttackDamage : HeroInformationItem
{
    public required Image iconAttack { get; init; }

    public required Sprite physicsAtkSprite { get; init; }

    public required Sprite magicAtkSprite { get; init; }

    public override void Init(int heroID, int heroLevel)
    {
        base.Init(heroID, heroLevel);
        iconAttack.Sprite = Table.IsPhysicsAttack(heroID) ? physicsAtkSprite : magicAtkSprite;
    }

    protected override string Describe(int heroID, int level) => Table.GetHeroDamageRange(heroID, level);

    /// <summary>
    /// Judges the gain by the upper end of the range, as numbers, since Describe returns a text
    /// that cannot be ordered.
    /// </summary>
    protected override bool RisesAt(int heroID, int level) =>
        Table.GetHeroDamageMax(heroID, level) > Table.GetHeroDamageMax(heroID, level - 1);
}
