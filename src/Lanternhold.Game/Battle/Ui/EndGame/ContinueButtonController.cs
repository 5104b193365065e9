namespace Lanternhold.Gameplay.EndGame;

/// <summary>Leaves a finished battle for the world map.</summary>
public sealed class ContinueButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        BattleExit.BehindDoors(this, DoLoad);
    }

    private static void DoLoad() => BattleExit.LoadWorldMapAfterResult();
}
