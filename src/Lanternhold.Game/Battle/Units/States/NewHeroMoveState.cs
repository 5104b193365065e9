namespace Lanternhold.Gameplay;

/// <summary>The unit walks to its post: straight, or round the obstacles where the player has just sent a hero.</summary>
public sealed class NewHeroMoveState(CharacterModel heroModel, INewFSMController fsmController)
    : NewHeroState(heroModel, fsmController)
{
    // A shorter way is not worth a search.
    private const float MinPathDistance = 0.277f;

    public override void OnStartState()
    {
        var post = heroModel.GetAssignedPosition();
        var distance = Vector2.Distance(heroModel.Node.Position.XY(), post.XY());
        heroModel.AddTarget(null);
        Animation.ToRunState();
        if (distance == 0 && heroModel.Node.Tag == GeneralVariable.ALLY_TAG)
        {
            MoveToAssignedPositionComplete();
            return;
        }

        heroModel.Node.FaceTowards(post);
        if (heroModel is HeroModel hero && distance > MinPathDistance && Pathfinding.IsActive && MoveableHero.IsShownFor(hero.HeroID))
        {
            hero.Unit.WalkTo(post.XY());
        }
        else
        {
            GameTools.TimeMoveToPosition(heroModel, heroModel.GetSpeed(), post, MoveToAssignedPositionComplete);
        }
    }

    public override void OnExitState()
    {
        heroModel.Node.KillTweens();
        (heroModel as HeroModel)?.Unit.StopPath();
    }

    private void MoveToAssignedPositionComplete() => SetTransition(EntityStateEnum.HeroIdle);
}
