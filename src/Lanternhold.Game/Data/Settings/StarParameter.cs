namespace Lanternhold;

/// <summary>The rule that turns the lives left after a battle into stars.</summary>
public sealed class StarParameter : Singleton<StarParameter>
{
    /// <summary>Three stars from their threshold on, two only above theirs, and one for any life left.</summary>
    public int GetStar(int percent)
    {
        if (percent >= Config.Instance.LifePercent3Star)
        {
            return 3;
        }

        if (percent > Config.Instance.LifePercent2Star)
        {
            return 2;
        }

        return percent >= 1 ? 1 : 0;
    }
}
