namespace Lanternhold;

/// <summary>The heroes, by their row in the hero table.</summary>
public static class HeroId
{
    public const int Staffmaster = 0;
    public const int Stormbow = 1;
    public const int Shieldbearer = 2;
    public const int Starcaller = 3;
    public const int Bulwark = 4;
    public const int Thornwarden = 5;
    public const int Skyhammer = 6;
    public const int Duskblade = 7;
    public const int Sapper = 8;
    public const int Totemist = 9;
    public const int Ironwing = 10;
    public const int Firebird = 11;

    public const int Count = 12;

    /// <summary>A pet's id is its hero's plus this.</summary>
    public const int PetOffset = 1000;
}
