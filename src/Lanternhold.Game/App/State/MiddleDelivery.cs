namespace Lanternhold.Middle;

/// <summary>What the world map hands over to a battle, and how many scene loads the loading screen has seen.</summary>
public sealed class MiddleDelivery : Singleton<MiddleDelivery>
{
    public int OpenSceneCount { get; private set; }

    public int MapIDSelected { get; set; }

    public BattleLevel BattleLevel { get; set; }

    /// <summary>The chosen heroes, in slot order.</summary>
    public List<int> ListHeroesIdsSelected { get; } = [];

    public void IncreaseOpenSceneCount() => OpenSceneCount++;

    public void ClearListHeroID() => ListHeroesIdsSelected.Clear();

    public void AddHeroIDToList(int heroId) => ListHeroesIdsSelected.Add(heroId);
}
