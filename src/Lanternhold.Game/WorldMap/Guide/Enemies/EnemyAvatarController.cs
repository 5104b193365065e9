namespace Lanternhold.Guide;

/// <summary>The large picture of an enemy in the guide.</summary>
public sealed class EnemyAvatarController : Component
{
    public int enemyID { get; private set; }

    public void Init(int enemyID) => this.enemyID = enemyID;

    public void Display() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
