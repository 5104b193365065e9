namespace Lanternhold.MapLevel;

/// <summary>A row of stars of which the earned ones are lit.</summary>
public sealed class StarGroupController : Component
{
    public required IReadOnlyList<Node> listStarGroup { get; init; }

    public void DisplayStarGroup(int starAmount)
    {
        for (int i = 0; i < listStarGroup.Count; i++)
        {
            listStarGroup[i].SetActive(i < starAmount);
        }
    }

    public void HideAllStars() => DisplayStarGroup(0);
}
