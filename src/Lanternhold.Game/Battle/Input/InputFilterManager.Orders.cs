/*
 * Carries out the second tap of an order, once a hero, a skill, a power-up or a rally point has
 * been chosen. HandleInput picks the method by the mode that is active. Each one tests the map
 * collider under the tap, then either passes the point on or refuses it.
 */
namespace Lanternhold.Gameplay;

// The taps that finish an order to a hero or a barracks. Each ends its mode, whether or not the order can be carried out.
public sealed partial class InputFilterManager
{
    private const float MoveMarkerTime = 2f;

    public void OnHandleInput_ClickMapToMoveHero(ClickInputData inputData)
    {
        var heroes = HeroesManager.Instance;
        var heroID = heroes.HeroIDChoosing;
        // A hero who is missing or has fallen gets neither a move nor a refusal mark, but is still
        // deselected below.
        if (heroes.GetHero(heroID) is { IsAlive: true } hero)
        {
            // Build spots are closed to heroes, although IsBlocked does not cover them.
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

    /// <summary>
    /// A tap with no map collider under it is not blocked, because CompareTag yields false for
    /// null.
    /// </summary>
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

    // Unlike an order, a power-up stays selected after a tap where it cannot go.
    private static void OnHandleInput_ClickMapToCastPowerupItem(ClickInputData inputData)
    {
        if (!IsBlocked(inputData))
        {
            PowerUpItemPopupController.Instance.CastItemSkill();
        }
    }

    private void OnHandleInput_AssignAllyPosition(ClickInputData inputData)
    {
        var tower = GameData.Instance.CurrentTowerSelected;
        // Stricter than a hero's move: the rally point must lie on a road, so open ground with no
        // collider is refused as well.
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
