namespace Lanternhold;

/// <summary>The saved roster: every hero's progress, and the heroes owned in the order they joined.</summary>
public sealed class HeroSerializeData
{
    public required Dictionary<int, HeroData> listHeroesData;
    public required List<int> listHeroOwned;
}

/// <summary>One hero's saved progress.</summary>
public sealed class HeroData
{
    public int level;
    public int totalExp;

    /// <summary>The levels of the four skills; absent in saves from before skills could be trained.</summary>
    public int[]? skillPoints;

    public bool havePet;
}
