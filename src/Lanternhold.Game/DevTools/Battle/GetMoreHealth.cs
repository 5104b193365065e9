using Lanternhold.Gameplay;

namespace Lanternhold.DevTools;

/// <summary>A developer's button that gives the running battle more lives.</summary>
public sealed class GetMoreHealth : Component
{
    public int healthAmount { get; init; }

    public void OnClick() => GameplayManager.Instance.gameLogicController.IncreaseHealth(healthAmount);
}
