namespace Lanternhold.Gameplay;

/// <summary>The summoned allies. Each number is both the id and the level of a template; soldiers go by their tower's.</summary>
public static class AllyId
{
    public const int MirrorMonk = 100;
    public const int SwornKnight = 102;
    public const int WoodenTwin = 109;
    public const int Farmer = 1000;
    public const int Watchman = 1001;
}
