using Lanternhold.Gameplay;

namespace Lanternhold.DevTools;

/// <summary>A developer's button that gives the running battle more gold.</summary>
public sealed class GetMoreMoney : Component
{
    public int goldAmount { get; init; }

    public void OnClick() => GameData.Instance.IncreaseMoney(goldAmount);
}
