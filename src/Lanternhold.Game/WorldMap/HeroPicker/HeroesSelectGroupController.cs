namespace Lanternhold.MapLevel;

/// <summary>The list of heroes to choose from: the owned ones first, then those still to be had.</summary>
public sealed class HeroesSelectGroupController : Component
{
    private readonly List<HeroSelectButtonController> listHeroToSelect = [];

    public required Template heroButton { get; init; }

    /// <summary>The scrolled content, which holds the buttons.</summary>
    public required Widget content { get; init; }

    /// <summary>The height of one row.</summary>
    public required float cellSize { get; init; }

    public void InitListHeroToSelect()
    {
        if (listHeroToSelect.Count == 0)
        {
            CreateButtons();
        }

        UpdateButtonsStatus();
        SetContentSize();
        SetDefaultValue();
        InitSavedValue();
    }

    public void UpdateButtonsStatus() => listHeroToSelect.ForEach(button => button.UpdateStatus());

    public void SetContentSize() => content.Size = content.Size with { Y = cellSize * listHeroToSelect.Count };

    public void SetDefaultValue() => listHeroToSelect.ForEach(button => button.SetView_NonSelect());

    /// <summary>Picks the last team again, as the player would.</summary>
    public void InitSavedValue()
    {
        foreach (int heroID in ReadWriteDataHeroPrepare.Instance.GetListHeroIDSaved())
        {
            ButtonOf(heroID)?.OnClick();
        }
    }

    public void UnChooseHero(int heroID) => ButtonOf(heroID)?.SetView_NonSelect();

    private HeroSelectButtonController? ButtonOf(int heroID) => listHeroToSelect.Find(button => button.HeroID == heroID);

    private void CreateButtons()
    {
        var hub = Node.GetInParents<HeroesInputGroupController>()!;
        foreach (int heroID in HeroParameter.Instance.GetListHeroID().Where(id => id != HeroId.Sapper))
        {
            var button = heroButton.Instantiate<HeroSelectButtonController>(content.Node);
            button.Init(heroID, hub);
            listHeroToSelect.Add(button);
        }
    }
}
