namespace Lanternhold.Gameplay;

/// <summary>The Staffmaster's calm: lasting armour of both kinds.</summary>
public sealed class Hero0Skill2() : HeroSkill<Hero0Skill2Param>(HeroId.Staffmaster, 2)
{
    /// <summary>Added to the hero's armour from his row and runes, which it sets first.</summary>
    public void AddPassiveArmor()
    {
        var health = heroModel.HeroHealthController;
        var armor = Fraction(Row.armor);
        health.OriginPhysicsArmor += armor;
        health.OriginMagicArmor += armor;
    }

    protected override void OnUnlocked() => heroModel.HeroHealthController.onAppearEvent.Add(AddPassiveArmor);
}
