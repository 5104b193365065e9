namespace Lanternhold.HeroCamp;

/// <summary>The living figure of a hero or a pet in the camp.</summary>
public sealed class HeroActionAvatarController : CustomMonoBehaviour
{
    public int HeroID { get; private set; }

    public void Init(int heroID) => HeroID = heroID;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
