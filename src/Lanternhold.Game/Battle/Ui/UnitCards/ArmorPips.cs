namespace Lanternhold.Gameplay;

/// <summary>A row of pips, lowest first, of which more are lit the heavier an armour is.</summary>
public sealed class ArmorPips(IReadOnlyList<Node> pips)
{
    public void Show(int armor)
    {
        // The rank past the last pip stands for no armour at all.
        var rank = UnitAbilitiesRanking.Instance.GetArmorImageByValue(armor);
        foreach (var (place, pip) in pips.Index())
        {
            pip.SetActive(rank < pips.Count && place <= rank);
        }
    }
}
