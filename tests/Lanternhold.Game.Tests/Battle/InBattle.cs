namespace Lanternhold.Tests.Battle;

/// <summary>The base of tests that play in a real battle, before its first wave.</summary>
public abstract class InBattle : IDisposable
{
    protected InBattle(int mapId = 1)
    {
        Game.StartBattle(mapId);
        Game.Until(() => !Loading.Instance.IsLoading);
    }

    protected static GameData Battle => GameData.Instance;

    protected GameSession Game { get; } = new();

    public void Dispose() => Game.Dispose();
}
