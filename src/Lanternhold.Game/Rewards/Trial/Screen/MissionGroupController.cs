namespace Lanternhold.DailyTrial;

/// <summary>Today's three missions, one for each reward tier.</summary>
public sealed class MissionGroupController : Component
{
    public IReadOnlyList<MissionController> listMission { get; init; } = [];

    public void InitAllMissionsState()
    {
        foreach (var mission in listMission)
        {
            mission.InitState();
        }
    }
}
