namespace Lanternhold.Gameplay;

/// <summary>Which enemies an area hit may reach. Those walking on the ground are always reached.</summary>
public struct TargetType(bool isGround, bool isUnderGround, bool isAir, bool isTunnel)
{
    public bool isGround = isGround;
    public bool isUnderGround = isUnderGround;
    public bool isAir = isAir;
    public bool isTunnel = isTunnel;

    public readonly bool Reaches(EnemyModel enemy) =>
        (isAir || !enemy.IsAir) && (isUnderGround || !enemy.IsUnderground) && (isTunnel || !enemy.IsInTunnel);
}
