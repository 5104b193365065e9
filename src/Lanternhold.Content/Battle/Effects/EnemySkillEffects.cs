namespace Lanternhold.Content;

/// <summary>What the skills of enemies and bosses show.</summary>
internal static class EnemySkillEffects
{
    public const string Seal = "TowerSeal";
    public const string Hatch = "Hatch";
    public const string ShakeOff = "ShakeOff";
    public const string Immune = "Immune";
    public const string BombBlast = "FenBombBlast";
    public const string SpearHit = "StalkerSpearHit";
    public const string FrostStrike = "FrostStrike";
    public const string Enthral = "Enthral";
    public const string FrostSummon = "FrostSummon";

    public static void Register(Catalog catalog)
    {
        catalog.AddEffect(Seal, "tower-seal", SortingLayer.Units);
        catalog.AddEffect(Hatch, "hatch");
        catalog.AddEffect(ShakeOff, "shake-off");
        catalog.AddEffect(Immune, "deflect");
        catalog.AddEffect(BombBlast, "gas-blast");
        catalog.AddEffect(SpearHit, "blood-spread");
        catalog.AddEffect(FrostStrike, "frost-strike");
        catalog.AddEffect(Enthral, "enthral", SortingLayer.Units);
        catalog.AddEffect(FrostSummon, "frost-summon", SortingLayer.Units);
    }
}
