namespace Lanternhold.Content;

/// <summary>The cast of enemies.</summary>
public static class EnemyKinds
{
    /// <summary>In id order.</summary>
    public static IReadOnlyList<EnemyKind> All { get; } =
    [
        new(EnemyId.Goblin, "goblin", "swing", "die-small"),
        new(EnemyId.Wolf, "wolf", "bite", "die-beast"),
        new(EnemyId.Orc, "orc", "sword", "die-brute"),
        new(EnemyId.Bat, "bat", "screech", "die-flyer") { Flies = true },
        new(EnemyId.HedgeWitch, "hedge-witch", "staff", "die-spirit") { Skill = EnemySkills.HealOthers },
        new(EnemyId.Ogre, "ogre", "club", "die-brute"),
        new(EnemyId.PowderImp, "powder-imp", "swing", "die-small") { Skill = EnemySkills.Explode },
        new(EnemyId.BoarKing, "boar-king", "slam", "roar") { IsGiant = true, Skill = BossSkills.CallThePack },
        new(EnemyId.Scorpion, "scorpion", "bite", "die-shell") { Skill = EnemySkills.Burrow },
        new(EnemyId.Bandit, "bandit", "sword", "die-man"),
        new(EnemyId.Shellback, "shellback", "bite", "die-shell") { Skill = EnemySkills.Leave(EnemyId.Scorpion) },
        new(EnemyId.Vulture, "vulture", "screech", "die-flyer") { Flies = true },
        new(EnemyId.GildedShellback, "gilded-shellback", "bite", "die-shell") { Skill = EnemySkills.Leave(EnemyId.Mummy) },
        new(EnemyId.Mummy, "mummy", "swing", "die-spirit"),
        new(EnemyId.DuneRaider, "dune-raider", "bow", "die-man") { Missile = EnemyMissiles.RaiderArrow },
        new(EnemyId.TombPriest, "tomb-priest", "staff", "die-spirit") { Skill = EnemySkills.SealTowers },
        new(EnemyId.SandTyrant, "sand-tyrant", "slam", "roar") { IsGiant = true, Skill = BossSkills.RaiseServants },
        new(EnemyId.Troll, "troll", "club", "die-brute") { Skill = EnemySkills.HealItself },
        new(EnemyId.FrostHound, "frost-hound", "bite", "die-beast"),
        new(EnemyId.IceDrake, "ice-drake", "screech", "die-flyer") { Flies = true, Hovers = true },
        new(EnemyId.Yeti, "yeti", "club", "die-brute") { Skill = EnemySkills.ShakeOff },
        new(EnemyId.Thrall, "thrall", "sword", "die-spirit"),
        new(EnemyId.FenBomber, "fen-bomber", "throw", "die-small") { Skill = EnemySkills.ThrowBombs },
        new(EnemyId.SpearStalker, "spear-stalker", "throw", "die-man") { Skill = EnemySkills.ThrowSpears },
        new(EnemyId.BroodHulk, "brood-hulk", "club", "die-brute") { Skill = EnemySkills.Leave(EnemyId.Troll) },
        new(EnemyId.Boulderkin, "boulderkin", "club", "die-stone") { Skill = EnemySkills.Roll },
        new(EnemyId.RimeQueen, "rime-queen", "freeze", "screech")
        {
            IsGiant = true,
            Soars = true,
            BlowEffect = EnemySkillEffects.FrostStrike,
            Skill = BossSkills.Reign,
        },
    ];
}
