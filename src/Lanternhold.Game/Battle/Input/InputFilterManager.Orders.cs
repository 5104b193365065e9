namespace Lanternhold.Gameplay;

// The taps that finish an order to a hero or a barracks. Each ends its mode, whether or not the order can be carried out.
public sealed partial class InputFilterManager
{
    private const float MoveMarkerTime = 2f;

    public void OnHandleInput_ClickMapToMoveHero(ClickInputData inputData)
    {
        var heroes = HeroesManager.Instance;
        var heroID = heroes.HeroIDChoosing;
        if (heroes.GetHero(heroID) is { IsAlive: true } hero)
        {
            var isOnSpot = ClickInputData.CompareTag(inputData.mapHit, GeneralVariable.BUILD_REGION_TAG);
            if (IsBlocked(inputData) || isOnSpot || hero.IsSpecialState)
            {
                ShowRefusal(inputData.Point);
            }
            else
            {
                effectCaster?.CastEffectHero(SpawnFX.ICON_MOVEABLE_HERO, MoveMarkerTime, inputData.Point, heroID);
                heroes.MoveHeroToAssignedPosition(heroID, inputData.Point);
            }
        }

        heroes.UnChooseHero(heroID);
    }

    private static bool IsBlocked(ClickInputData inputData) => ClickInputData.CompareTag(inputData.mapHit, GeneralVariable.UN_MOVEABLE_TAG);

    private void OnHandleInput_ClickMapToCastSkill(ClickInputData inputData)
    {
        var heroes = HeroesManager.Instance;
        var heroID = heroes.HeroSkillIDChoosing;
        if (IsBlocked(inputData))
        {
            ShowRefusal(inputData.Point);
        }
        else
        {
            heroes.CastHeroSkillToAssignedPosition(heroID, inputData.Point);
        }

        heroes.UnChooseHeroSkill(heroID);
    }

    private void OnHandleInput_AssignAllyPosition(ClickInputData inputData)
    {
        var tower = GameData.Instance.CurrentTowerSelected;
        if (tower != null && ClickInputData.CompareTag(inputData.mapHit, GeneralVariable.ROAD_TAG))
        {
            AlliesManager.Instance.MoveAlliesToAssignedPosition(tower, inputData.Point);
        }
        else
        {
            ShowRefusal(inputData.Point);
        }

        AlliesManager.Instance.UnChooseTower(tower);
        GameData.Instance.RecordingPosition = false;
    }
}
