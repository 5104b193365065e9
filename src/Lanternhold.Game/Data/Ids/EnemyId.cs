/*
 * Names the enemy ids as compile-time constants, so that code can refer to a row of the enemy
 * table without a bare number.
 */
namespace Lanternhold;

/// <summary>The kinds of enemy, by their row in the enemy table.</summary>
public static class EnemyId
{
    public const int Goblin = 0;
    public const int Wolf = 1;
    public const int Orc = 2;
    public const int Bat = 3;
    public const int HedgeWitch = 4;
    public const int Ogre = 5;
    public const int PowderImp = 6;
    public const int BoarKing = 7;
    public const int Scorpion = 8;
    public const int Bandit = 9;
    public const int Shellback = 10;
    public const int Vulture = 11;
    public const int GildedShellback = 12;
    public const int Mummy = 13;
    public const int DuneRaider = 14;
    public const int TombPriest = 15;
    public const int SandTyrant = 16;
    public const int Troll = 17;
    public const int FrostHound = 18;
    public const int IceDrake = 19;
    public const int Yeti = 20;
    public const int Thrall = 21;
    public const int FenBomber = 22;
    public const int SpearStalker = 23;
    public const int BroodHulk = 24;
    public const int Boulderkin = 25;
    public const int RimeQueen = 26;

    /// <summary>
    /// Ids run from 0 to 26 without a gap, so this is the highest id plus one. A new kind takes the
    /// id 27 and raises this to 28.
    /// </summary>
    public const int Count = 27;
}
