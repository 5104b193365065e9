/*
 * Works out the offset and the scale that EffectController applies when an effect is started on a
 * unit. FollowOffset picks by the unit's name and by whether the effect is the ember aura. Scale
 * first looks at the name of the target's parent, to tell a whole unit from a skill or another
 * part of one, and then divides a width by a reference width. Null is an answer in both: stay put,
 * or keep the scale. Names are matched by substring, so the order of the checks matters.
 */
namespace Lanternhold.Gameplay;

/// <summary>How an effect sits on each of the player's units, which are told apart by the names of their objects.</summary>
internal static class EffectFitting
{
    private const string UnitsParent = "Spawn Ally";
    private const string SkillsParent = "Hero Skill Controller";
    /// <summary>
    /// With its suffix this does not match "hero_11(Clone)", as a bare "hero_1" would.
    /// </summary>
    private const string Stormbow = "hero_1(Clone)";
    private const float ShieldbearerWidth = 70;
    private const float CommonWidth = 64;

    // For an effect bound to a part of a unit: the width at which each heal has scale 1; none for the effect's own sample size.
    private static readonly (string Unit, float? Heal1, float? Heal2, float? Other)[] ReferenceSizes =
    [
        ("hero_2", 250, 150, null),
        (Stormbow, null, 50, null),
        ("hero_3", null, 80, null),
        ("hero_6", 185, 100, null),
        ("hero_7", 85, null, null),
        ("hero_0", 100, null, null),
        ("hero_4", 110, 80, null),
        ("hero_11", 120, 110, null),
        ("ally_102_102", 130, 130, 130),
        ("ally_", 210, 210, 210),
        ("pet_1000", 220, 220, 220),
        ("pet_1004", 220, 220, 220),
        ("pet_1005", 220, 220, 220),
        ("pet_1007", 150, 150, 150),
        ("pet_1010", 165, 165, 165),
        ("pet_1011", 150, 150, 150),
    ];

    // On these heroes only the ember aura moves along.
    private static readonly (string Hero, Vector3 Offset)[] AuraOffsets =
    [
        ("hero_0", new(-0.021f, -0.04f, 0)),
        ("hero_1", new(-0.0261f, 0.041f, 0)),
        ("hero_7", new(0, -0.1189f, 0)),
    ];

    /// <summary>None for an effect that stays where it began.</summary>
    public static Vector3? FollowOffset(EffectController effect, Node target)
    {
        var isAura = effect.Node.Is(SpawnFX.EMBER_GUARD_AURA);
        if (target.Is("hero_6"))
        {
            return isAura ? new Vector3(-0.0119f, -0.097f, 0) : new Vector3(0, -effect.skyhammerDrop, 0);
        }

        foreach (var (hero, offset) in AuraOffsets)
        {
            if (target.Is(hero))
            {
                // Null stops other effects from following at all, while the zero offset further
                // down still follows, exactly on the target.
                return isAura ? offset : null;
            }
        }

        // Only the "Skill 1" object two levels below hero_2 is raised; a missing parent counts as
        // no match.
        return target.Is("Skill 1") && Is(target.Parent?.Parent, "hero_2") ? new Vector3(0, 0.22f, 0) : Vector3.Zero;
    }

    /// <summary>None for an effect that keeps the scale it last had.</summary>
    public static Vector3? Scale(EffectController effect, Node target, float size)
    {
        // A target without a parent falls to the last case, where no row matches and the effect's
        // own sample size is used.
        var scale = target.Parent?.Name switch
        {
            UnitsParent => OnUnit(effect, target, size),
            SkillsParent => OnSkill(effect, target.Parent.Parent, size),
            _ => OnPart(effect, target.Parent, size),
        };
        return scale is { } uniform ? new Vector3(uniform) : null;
    }

    /// <summary>
    /// Fixed widths replace the measured one for two heroes: with a sample size of 64, hero_2 gets
    /// 70 / 64, about 1.09, whatever its picture measures.
    /// </summary>
    private static float? OnUnit(EffectController effect, Node unit, float size) =>
        unit.Is("hero_2") ? ShieldbearerWidth / effect.sampleTargetSize
        : unit.Is("hero_1") ? CommonWidth / effect.sampleTargetSize
        : unit.Is("hero_3") || unit.Is("hero_6") ? null
        : size / effect.sampleTargetSize;

    private static float? OnSkill(EffectController effect, Node? hero, float size) =>
        hero.Is("hero_2") ? size / Reference(effect, heal1: 290, heal2: 150, other: null)
        : hero.Is(Stormbow) || hero.Is("hero_3") ? CommonWidth / effect.sampleTargetSize
        : hero.Is("hero_7") ? null
        : size / (hero.Is("hero_6") ? 185 : effect.sampleTargetSize);

    /// <summary>
    /// The parent names the unit here, as the target is a part of it.
    /// </summary>
    private static float OnPart(EffectController effect, Node? unit, float size)
    {
        if (effect.Node.Is(SpawnFX.EFFECT_HEAL_1) && (unit.Is(Stormbow) || unit.Is("hero_3")))
        {
            return CommonWidth / effect.sampleTargetSize;
        }

        // The first match wins, so "ally_102_102" has to stand before "ally_". With no match, Find
        // returns an empty row, whose nulls lead Reference to the sample size.
        var row = Array.Find(ReferenceSizes, row => unit.Is(row.Unit));
        return size / Reference(effect, row.Heal1, row.Heal2, row.Other);
    }

    /// <summary>
    /// A heal of the first kind on hero_0 at width 50 gives 50 / 100 = 0.5; the second kind has no
    /// entry there and divides by the sample size.
    /// </summary>
    private static float Reference(EffectController effect, float? heal1, float? heal2, float? other) =>
        (effect.Node.Is(SpawnFX.EFFECT_HEAL_1) ? heal1 : effect.Node.Is(SpawnFX.EFFECT_HEAL_2) ? heal2 : other) ?? effect.sampleTargetSize;

    private static bool Is(this Node? node, string name) => node != null && node.Name.Contains(name, StringComparison.Ordinal);
}
