using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>Calls a wave once the field is nearly clear, or at the last moment, since a call also heals the troops.</summary>
internal sealed class WaveCaller(Hands hands)
{
    private const float LastMoment = 3f;
    private const float HealthOfStragglers = 60f;

    public void CallIfReady(bool isStillBuilding)
    {
        var gates = InMapStartWaveButtonsManager.Instance;
        var battle = GameData.Instance;
        bool isClear = battle.TotalEnemy <= 2 && battle.ListActiveEnemy.Sum(enemy => enemy.HealthController.CurrentHealth) < HealthOfStragglers;
        if ((isClear && !isStillBuilding) || gates.countTime is > 0 and < LastMoment)
        {
            _ = gates.Buttons.Any(button => hands.Click(button.Node, times: 2));
        }
    }
}
