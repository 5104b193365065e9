namespace Lanternhold;

/// <summary>One map's result at one battle level.</summary>
public sealed record MapDataLevelStars
{
    /// <summary>1 once the level is won.</summary>
    public int modePassed;

    public int starEarned;
}
