namespace Lanternhold.Gameplay.Tournament;

/// <summary>Shows how long a tournament battle has lasted. The battle's own clock stops in a pause and at the end.</summary>
public sealed class BattleTimeCounter : Component
{
    private int? secondsShown;

    public required Label timeValue { get; init; }

    protected override void OnUpdate()
    {
        var seconds = (int)GameData.Instance.tournamentBattleTime;
        if (seconds != secondsShown)
        {
            secondsShown = seconds;
            timeValue.Text = StaticMethod.GetFormatedTimeSpan(StaticMethod.getTimeSpanFromSecond(seconds));
        }
    }
}
