namespace Lanternhold.Gameplay;

/// <summary>A state that holds the enemy where it is for a time, and then lets it walk on.</summary>
public abstract class NewEnemyTimedState(EnemyModel model, INewFSMController machine) : NewEnemyState(model, machine)
{
    private float countdown;

    public override void OnStartState() => countdown = ChooseDuration();

    public override void Update(float dt)
    {
        countdown -= dt;
        if (countdown <= 0)
        {
            SetTransition(EntityStateEnum.EnemyMove);
        }
    }

    protected abstract float ChooseDuration();
}
