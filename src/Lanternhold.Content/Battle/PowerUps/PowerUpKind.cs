/*
 * Pairs a power-up's item id with the controller that carries out its effect, the name of its
 * sound and the way the player sets it off. `Of` builds a new record with a new controller on each
 * call, so two results for one id share no controller. A caller that needs the same controller
 * again must keep the record it was given.
 */
namespace Lanternhold.Content;

/// <summary>What sets one power-up apart; its numbers are in the item sheet.</summary>
internal sealed record PowerUpKind(ItemEffectController Effect, string Sound)
{
    /// <summary>
    /// Stays at this default unless an arm of `Of` overrides it, as Freezing and GoldChest do; the
    /// private init keeps that choice inside this record.
    /// </summary>
    public PowerUpItemUseType UseType { get; private init; } = PowerUpItemUseType.TapNClickOutSideToUse;

    /// <summary>
    /// An id without an arm throws, so a new power-up needs its arm here before anything asks for
    /// it.
    /// </summary>
    public static PowerUpKind Of(int itemID) => itemID switch
    {
        PowerUpId.Freezing => new(new ItemFreezingController(), "freeze") { UseType = PowerUpItemUseType.TapToUse },
        PowerUpId.MeteorStrike => new(
            new ItemMeteorStrikeController { Meteor = FieldObjects.Meteor, singleAoeRange = 0.9f, offsetHigh = 7f, timeStep = 0.09f },
            "meteor"),
        PowerUpId.HealingWand => new(new ItemHealingWandController(), "heal"),
        PowerUpId.GoldChest => new(new ItemIncreaseGoldController { delaytimeFX = FieldObjects.ChestSeconds }, "coins")
        {
            UseType = PowerUpItemUseType.TapToUse,
        },
        PowerUpId.SpeedUp => new(new ItemSpeedUpController(), "buff"),
        PowerUpId.Poison => new(new ItemPoisonController(), "poison"),
        PowerUpId.GroundReinforcement => new(new ItemReinforcement { allyID = AllyId.Farmer }, "summon"),
        PowerUpId.SkyReinforcement => new(new ItemReinforcement { allyID = AllyId.Watchman }, "summon"),
        PowerUpId.Storm => new(new ItemStormController(), "wind"),
        _ => throw new ArgumentOutOfRangeException(nameof(itemID)),
    };
}
