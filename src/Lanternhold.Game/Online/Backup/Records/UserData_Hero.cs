namespace Lanternhold.Online;

/// <summary>The backup of the hero roster.</summary>
public sealed class UserData_Hero
{
    public List<UserData_Hero_Unique>? listHeroData;
}

/// <summary>One hero in a backup.</summary>
public sealed class UserData_Hero_Unique
{
    public int id;
    public int level;
    public int exp;
    public bool isOwned;
    public bool ownedPet;
    public List<int>? skillUpgraded;
}
