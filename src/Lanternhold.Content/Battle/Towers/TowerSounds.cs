/*
 * Gives the scene its sounds for building, upgrading and selling towers, and gives each tower a
 * voice for its shots, hits and skills. Clips are found by name, and a null name gives a null
 * clip, so a tower without a weapon still gets a voice, with its shot and hit sounds left empty.
 */
using static Lanternhold.Content.SoundObjects;

namespace Lanternhold.Content;

/// <summary>What towers sound like.</summary>
internal static class TowerSounds
{
    /// <summary>
    /// One name for each tower kind, in the same order as the kinds in TowerFigures.
    /// </summary>
    private static readonly string[] Building = ["build-wood", "build-barracks", "build-stone", "build-magic", "build-support"];

    public static void AddToScene(Node node)
    {
        node.Add(new UnitSoundManager { ReadDataVolumeAdjust = node.AddVolumes() });
        // Clip("tower-upgrade") runs once, and Repeat puts that one clip in a slot for each tower
        // kind.
        node.Add(new TowerControlSoundController
        {
            audioSource = node.Add(new AudioSource()),
            buildTowers = [.. Building.Select(Clip)],
            upgradeNormals = [.. Enumerable.Repeat(Clip("tower-upgrade"), TowerId.Count)],
            upgradeUltimate = Clip("tower-ultimate"),
            sell = Clip("tower-sell"),
        });
    }

    /// <summary>
    /// A weapon without an armor sound falls back to its plain hit sound, so only the bows sound
    /// different on armor. The explosion slot reuses the hit sound too.
    /// </summary>
    public static void AddVoice(Node node, TowerModel tower, TowerWeapon? weapon) => node.Add(new TowerSoundController
    {
        audioSourceNormal = node.Add(new AudioSource()),
        audioSourceSkill = node.Add(new AudioSource()),
        attack = ClipOrNone(weapon?.ShotSound),
        hitEnemyWithoutArmor = ClipOrNone(weapon?.HitSound),
        hitEnemyWithArmor = ClipOrNone(weapon?.ArmorHitSound ?? weapon?.HitSound),
        explosion = ClipOrNone(weapon?.HitSound),
        castSkill = [.. SkillSounds(tower).Select(ClipOrNone)],
    });

    /// <summary>
    /// The place in the array is the skill's slot, so a silent skill needs a null to hold its place
    /// instead of being left out. Combinations not listed get an empty list.
    /// </summary>
    private static string?[] SkillSounds(TowerModel tower) => (tower.Id, tower.Level) switch
    {
        (TowerId.Archer, TowerTier.FirstBranch) => ["volley", "freeze"],
        (TowerId.Archer, TowerTier.SecondBranch) => ["buff", "sword"],
        (TowerId.Barracks, TowerTier.SecondBranch) => ["roar", "whirl"],
        (TowerId.Cannon, TowerTier.FirstBranch) => ["rocket", "fire"],
        (TowerId.Cannon, TowerTier.SecondBranch) => ["thunder", "lightning"],

        // Unravel casts every two seconds, with or without enemies: a sound would nag.
        (TowerId.Mage, TowerTier.SecondBranch) => ["wind", null],
        _ => [],
    };

    private static SoundClip? ClipOrNone(string? name) => name == null ? null : Clip(name);
}
