/*
 * Gives a finished tap its meaning. HandleInput first looks for an order waiting for its target,
 * and only without one does the tap select the thing under it. Select then goes by the node's tag,
 * and either calls the touched component or raises an event for the interface.
 */
namespace Lanternhold.Gameplay;

// What a tap on the field does.
public sealed partial class InputFilterManager
{
    private const float RefusalTime = 1f;

    public event Action? onClickBuildRegion;

    /// <summary>
    /// Without it the markers are left out, but orders are still carried out or refused.
    /// </summary>
    public EffectCaster? effectCaster { get; init; }

    public void HandleInput(ClickInputData inputData)
    {
        if (inputData.clickInputPhase != ClickInputPhase.Up)
        {
            return;
        }

        // The order of these tests is the priority when several modes are active. A tap used by an
        // order never also selects what lies beneath it.
        if (HeroesManager.Instance.HeroIDChoosing != HeroesManager.NoHero)
        {
            OnHandleInput_ClickMapToMoveHero(inputData);
        }
        else if (HeroesManager.Instance.HeroSkillIDChoosing != HeroesManager.NoHero)
        {
            OnHandleInput_ClickMapToCastSkill(inputData);
        }
        else if (PowerUpItemPopupController.Instance.selectingItemID != PowerUpItemPopupController.NoItem)
        {
            OnHandleInput_ClickMapToCastPowerupItem(inputData);
        }
        else if (GameData.Instance.RecordingPosition)
        {
            OnHandleInput_AssignAllyPosition(inputData);
        }
        else if (inputData.entityHit is { } touched)
        {
            Select(touched.Node);
        }
    }

    /// <summary>Marks a point at which an order cannot be carried out.</summary>
    public void ShowRefusal(Vector2 point) => effectCaster?.CastEffect(SpawnFX.ICON_UNMOVEABLE, RefusalTime, point);

    private void Select(Node touched)
    {
        var events = GameEventCenter.Instance;
        // A guarded case does nothing if the node has the tag but lacks the component.
        switch (touched.Tag)
        {
            case GeneralVariable.HERO_TAG when touched.Get<HeroModel>() is { } hero:
                events.Trigger(GameEventType.OnSelectHero, hero.HeroID);
                break;
            case GeneralVariable.DROPPED_GOLD:
                touched.Require<ProducedGoldController>().TapOnGold();
                break;
            case GeneralVariable.BUILD_REGION_TAG:
                OnHandleInput_ClickEmptyBuildArea(touched);
                break;
            case GeneralVariable.TOWER_TAG:
                OnHandleInput_ClickTower(touched);
                break;
            case GeneralVariable.ENEMY_TAG:
                var enemy = touched.Require<EnemyModel>();
                enemy.OnSelected();
                events.Trigger(GameEventType.OnSelectEnemy, enemy.OriginalParameter.id);
                break;
            // Pets are HeroModels too, so the tag alone tells them from heroes.
            case GeneralVariable.PET_TAG when touched.Get<HeroModel>() is { } pet:
                events.Trigger(GameEventType.OnSelectPet, pet.HeroID);
                break;
            case GeneralVariable.ALLY_TAG when touched.Get<AllyModel>() is { } ally:
                events.Trigger(GameEventType.OnSelectAlly, ally);
                break;
        }
    }

    private void OnHandleInput_ClickEmptyBuildArea(Node touched)
    {
        touched.Require<BuildRegionController>().TryToClick();
        // Raised after the click on the spot, whatever came of it.
        onClickBuildRegion?.Invoke();
    }

    private static void OnHandleInput_ClickTower(Node touched) => touched.Require<TowerModel>().ChooseTower();
}
