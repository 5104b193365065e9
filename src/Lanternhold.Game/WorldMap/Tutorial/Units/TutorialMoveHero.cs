namespace Lanternhold.Tutorial;

/// <summary>The first battle: a hero is chosen and sent along the road.</summary>
public sealed class TutorialMoveHero() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_HERO_MOVE)
{
    /// <summary>Never outside the campaign; in it, passed by any battle off the tutorial map.</summary>
    public override bool ShouldShowTutorial() =>
        IsCampaign && !SavesWhenPast(!GameplayTutorialManager.Instance.IsTutorialMap()) && !IsPassed;

    /// <summary>Hands the pointer's place to the touch router as a tap on the map, which sends the chosen hero there.</summary>
    public void MoveHeroToPosition()
    {
        var point = Input.PointerInWorld.XY();
        InputFilterManager.Instance.OnHandleInput_ClickMapToMoveHero(ClickInputData.At(point));
    }
}
