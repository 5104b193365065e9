/*
 * Keeps the spot that a hero returns to and answers how fast it goes, while the order to walk
 * reaches the state machine separately, through HeroesManager.
 */
namespace Lanternhold.Gameplay;

/// <summary>A hero's speed and the post that it guards. Its states do the walking.</summary>
public sealed class HeroMovementController : HeroController
{
    public Vector3 assignedPosition { get; set; }

    /// <summary>
    /// False as well while the state machine does not exist.
    /// </summary>
    public bool isMoving => heroModel.GetFSMController()?.currentState is NewHeroMoveState;

    /// <summary>In table pixels a second, with buffs.</summary>
    public float GetSpeed() => heroModel.BuffsHolder.HastenedSpeed(heroModel.OriginalParameter.speed);

    /// <summary>
    /// A new life takes its post where the hero stands, not where it was last sent.
    /// </summary>
    public override void OnAppear() => assignedPosition = Node.Position;

    protected override void OnStarted() => HeroesManager.Instance.onHeroMoveToAssignedPosition += OnHeroMoveToAssignedPosition;

    protected override void OnUpdate()
    {
        var lessons = Tutorial.GameplayTutorialManager.Instance;
        if (HeroesManager.Instance.HeroIDChoosing == heroModel.HeroID && lessons.IsTutorialMap())
        {
            lessons.tutorialMoveHero.TryMoveToStep(1);
        }
    }

    private void OnHeroMoveToAssignedPosition(int heroID, Vector2 point)
    {
        // The event goes out to all listening heroes, so each picks out its own orders.
        if (heroID != heroModel.HeroID)
        {
            return;
        }

        if (heroModel.IsAlive)
        {
            heroModel.UnitSoundController.PlayStartMove();
        }
        else
        {
            // A fallen hero gives up the player's choice instead of answering.
            HeroesManager.Instance.UnChooseHero(heroID);
        }
    }
}
