/*
 * Chooses the bullet and the sounds for a tower's id and level, or null for kinds that do not
 * shoot. TowerTemplates uses that null both to skip the bullet template and to pick another outfit
 * for the tower. In `Of`, the arms for particular levels stand before each kind's catch-all and
 * must stay there. The helpers below fill in what the bows or the spells have in common.
 */
namespace Lanternhold.Content;

/// <summary>What a shooting tower fires, and how that sounds.</summary>
internal sealed record TowerWeapon(BulletKind Bullet, string ShotSound, string? HitSound = null, string? ArmorHitSound = null)
{
    /// <summary>
    /// The base for the archers' arrows: `with` copies it, so the changes of one level do not reach
    /// another. Below the branches its scale is 0.85 + 0.1 * level, so level 0 gives 0.85 and level
    /// 2 gives 1.05.
    /// </summary>
    private static readonly BulletKind Arrow =
        new("arrow", Flights.Arc(4.2f)) { Hit = BattleEffects.Hit, Miss = SpawnFX.ARROW_ON_THE_GROUND };
    /// <summary>
    /// Used below the cannon's branches with a scale of 0.85 + 0.15 * level: 0.85, 1 and 1.15 for
    /// levels 0 to 2. The branches build their own bullets and take nothing from this one.
    /// </summary>
    private static readonly BulletKind Bomb = new("bomb", Flights.Lob(1.1f)) { Spin = 9, Hit = SpawnFX.EXPLOSION_CANNONBALL };

    /// <summary>None for the kinds that do not shoot.</summary>
    public static TowerWeapon? Of(int id, int level) => (id, level) switch
    {
        (TowerId.Archer, TowerTier.FirstBranch) =>
            Bow("bow", Arrow with { Flight = Flights.Arc(5.2f), Trail = Color.Hex(0xffffff, 0.35f) }),
        (TowerId.Archer, TowerTier.SecondBranch) =>
            Bow("crossbow", Arrow with { Art = "bolt", Flight = Flights.Arc(8), Hit = SpawnFX.BLOODY_ARROW }),
        (TowerId.Archer, _) => Bow("bow", Arrow with { Scale = 0.85f + 0.1f * level }),

        (TowerId.Cannon, TowerTier.FirstBranch) =>
            new(new("fire-shell", Flights.Lob(1.3f)) { Hit = SpawnFX.FIREBALL, Trail = Color.Hex(0xff8020, 0.7f) }, "cannon", "explosion"),
        (TowerId.Cannon, TowerTier.SecondBranch) =>
            new(new("spark", Flights.Lob(0.8f)) { Spin = 14, Hit = BattleEffects.StormBurst, Trail = Color.Hex(0x70d8ff) },
                "magic-bolt", "lightning"),
        (TowerId.Cannon, _) => new(Bomb with { Scale = 0.85f + 0.15f * level }, "cannon", level == 0 ? "explosion-small" : "explosion"),

        (TowerId.Mage, 0) => Spell("magic-blue", 0x60b8ff, scale: 0.85f),
        (TowerId.Mage, 1) => Spell("magic-violet", 0xb070ff, scale: 1),
        (TowerId.Mage, TowerTier.LastNormal) => Spell("magic-rose", 0xff70c8, scale: 1.15f),
        (TowerId.Mage, TowerTier.FirstBranch) => Spell("dragon-flame", 0x60f0a0, scale: 1.2f),
        (TowerId.Mage, _) => Spell("magic-violet", 0xb070ff, scale: 1.2f) with { ShotSound = "beam" },
        _ => null,
    };

    /// <summary>
    /// Also makes the mini dragons' spit in UltimateObjects, so a new flight or hit effect here
    /// changes that as well as the mages' shots.
    /// </summary>
    public static BulletKind Bolt(string art, int glow, float scale) =>
        new(art, Flights.Swerve(3.4f)) { Scale = scale, Trail = Color.Hex(glow, 0.8f), Hit = BattleEffects.MagicHit };

    /// <summary>
    /// Sets an armor hit sound of its own, which the other weapons leave null.
    /// </summary>
    private static TowerWeapon Bow(string sound, BulletKind arrow) => new(arrow, sound, "hit-flesh", "hit-armor");

    /// <summary>
    /// Leaves the armor sound null, so TowerSounds falls back to "magic-hit". The second-branch
    /// mage swaps the shot sound for "beam" through `with`.
    /// </summary>
    private static TowerWeapon Spell(string art, int glow, float scale) => new(Bolt(art, glow, scale), "magic-bolt", "magic-hit");
}
