namespace Lanternhold.HeroCamp;

/// <summary>Figures that take turns on one spot, which is this object. They are made once, then only shown and hidden.</summary>
public abstract class ActionAvatarGroup : CustomMonoBehaviour
{
    private readonly List<HeroActionAvatarController> figures = [];

    public void HideAll() => figures.ForEach(figure => figure.Hide());

    protected void Display(int id) => figures.Find(figure => figure.HeroID == id)?.Show();

    protected void CreateOnce(List<int> ids)
    {
        if (figures.Count > 0)
        {
            return;
        }

        foreach (int id in ids)
        {
            var figure = Resources.Template(HeroPictures.ActionAvatar(id))!.Instantiate<HeroActionAvatarController>(Node);
            figure.Init(id);
            figure.Hide();
            figures.Add(figure);
        }
    }
}
