/*
 * Holds the names that effects are pooled under, so that the code opening a pool and the code
 * taking from it share one spelling. InitFX puts Folder in front of a name to find the template,
 * while GetEffect and GetObjectByName use the bare name. Changing a value therefore means renaming
 * the template with it. A constant opens no pool: taking a name that was not registered throws.
 */
namespace Lanternhold.Gameplay;

// The names of the effect templates.
public sealed partial class SpawnFX
{
    // On enemies.
    public const string EFFECT_MISS = "Miss";
    public const string EFFECT_CRITICAL = "Critical";
    public const string EFFECT_SLOW = "Slow";
    /// <summary>
    /// InitFX looks for this one at "FXs/Stun", and GetEffect then asks the pools for "Stun".
    /// </summary>
    public const string EFFECT_STUN = "Stun";
    /// <summary>
    /// The digit is part of the template's name: Poison0 and Poison1 are separate pools, and each
    /// needs its own InitFX.
    /// </summary>
    public const string EFFECT_POISON0 = "Poison0";
    public const string EFFECT_POISON1 = "Poison1";
    public const string EFFECT_BURNING = "Burning";
    public const string EFFECT_ROOT = "Root";
    public const string EFFECT_ELECTRIC = "Electric";
    public const string EFFECT_THUNDER = "Thunder";
    public const string EFFECT_BLEED = "Bleed";
    public const string EFFECT_BLOOD_SPREAD = "BloodSpread";
    public const string EFFECT_DEF_DOWN = "DefDown";
    public const string EFFECT_IGNORE_ARMOR = "IgnoreArmor";

    // Shots and towers.
    public const string EXPLOSION_CANNONBALL = "Explosion-CannonBall";
    public const string BLOODY_ARROW = "BloodyArrow";
    public const string FIREBALL = "FireBall";
    public const string ARROW_ON_THE_GROUND = "ArrowOnTheGround";
    public const string GROUND_BREAK = "GroundBreak";
    public const string EFFECT_BUILD_TOWER = "BuildTower";
    public const string EFFECT_PRE_BUILD_TOWER = "PreBuildTower";
    /// <summary>
    /// The value orders its words differently from the constant, so search for "TowerSellOnAlly"
    /// when looking for the template.
    /// </summary>
    public const string EFFECT_SELL_TOWER_ON_ALLY = "TowerSellOnAlly";
    public const string EFFECT_UPGRADE_TOWER_ON_ALLY = "TowerUpgradeOnAlly";

    // Markers and dropped things.
    public const string ICON_MOVEABLE_AllY = "Moveable_Ally";
    public const string ICON_MOVEABLE_HERO = "Moveable_Hero";
    public const string ICON_UNMOVEABLE = "UnMoveable";
    /// <summary>
    /// SpawnFX opens this pool from its DroppedGem template, not from a path, so that template must
    /// carry exactly this name.
    /// </summary>
    public const string DROPPED_GEM_NAME = "GemDropped";
    /// <summary>
    /// Unlike the gem's, this pool is not opened in OnCreated: it has to be registered before
    /// GetDroppedGold is called.
    /// </summary>
    public const string DROPPED_GOLD_NAME = "GoldDropped";
    /// <summary>
    /// The hyphen belongs to the name and has to stay.
    /// </summary>
    public const string EFFECT_ITEM_FREEZE = "Item-Freeze";

    // Hero skills.
    public const string LIGHTNING_PROJECTILE_RANGE = "LightningProjectileRange";
    public const string LIGHTNING_PROJECTILE = "LightningProjectile";
    public const string LIGHTNING_EXPLOSION = "LightningExplosion";
    public const string LIGHTNING_PROJECTILE_SHADOW = "LightningProjectileShadow";
    public const string GROUND_STOMP = "GroundStomp";
    public const string EFFECT_FADE_SCREEN = "FadeScreen";
    /// <summary>
    /// A different template from METEOR_EXPLOSION among the power-ups; opening one does not open
    /// the other.
    /// </summary>
    public const string METEOR_EXPLOSION2 = "MeteorExplosion2";
    public const string METEOR_SELF_EXPLOSION = "MeteorSelfExplosion";
    public const string EMBER_GUARD_AURA = "EmberGuardAura";
    public const string ATTACK_UP_FX = "AttackUpFx";
    public const string LIGHTNING_EXPLOSION_2 = "LightningExplosion2";
    /// <summary>
    /// The value has no counterpart to the constant's first word, and neither have the next two.
    /// </summary>
    public const string SKYHAMMER_MASSIVE_THUNDER = "MassiveThunder";
    public const string SKYHAMMER_LANDING_THUNDER = "LandingThunder";
    public const string SKYHAMMER_AIR_THUNDER = "AirThunder";
    public const string TIMER_BOMB_EXPLOSION = "TimerBombExplosion";
    public const string GROUND_AIMING_1 = "GroundAiming1";

    // Power-ups.
    public const string GOLD_CHEST = "GoldChest";
    public const string FLYING_COIN = "FlyingCoin";
    public const string METEOR_EXPLOSION = "MeteorExplosion";
    public const string HEALING_WAND = "HealingWand";
    public const string BUFF_SPEED_AURA = "BuffSpeedAura";
    public const string BUFF_SPEED_ON_TOWER = "BuffSpeedOnTower";
    public const string POISON_AREA = "PoisonArea";
    public const string STORM = "Storm";

    // Healing.
    public const string EFFECT_HEAL_0 = "HealFX0";
    public const string EFFECT_HEAL_1 = "HealFX1";
    public const string EFFECT_HEAL_2 = "HealFX2";
}
