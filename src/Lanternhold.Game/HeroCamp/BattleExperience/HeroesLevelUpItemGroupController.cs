namespace Lanternhold.HeroLevelUp;

/// <summary>The victory's row of heroes: it shows them as they were, then shares out the battle's experience, exactly once.</summary>
public sealed class HeroesLevelUpItemGroupController : CustomMonoBehaviour
{
    private const float SecondsBeforeExp = 2f;

    private readonly List<HeroLevelUpItem> listHeroLevelUpItem = [];
    private bool isExpOwed;

    public required Node listHeroItemsParent { get; init; }

    public required Template heroLevelUpItemPrefabs { get; init; }

    public void InitData()
    {
        isExpOwed = true;
        CustomInvoke(OpenWithEffect, 0f);
        CustomInvoke(DisplayExpBarAfterCalculating, SecondsBeforeExp);
    }

    public void OpenWithEffect()
    {
        Open();
        CameraController.Instance.PinchZoomFov.MoveToOriginPos();
        foreach (int heroID in GameData.Instance.ListHeroesIdsSelected)
        {
            var item = heroLevelUpItemPrefabs.Instantiate<HeroLevelUpItem>(listHeroItemsParent);
            item.Init(heroID);
            listHeroLevelUpItem.Add(item);
        }
    }

    /// <summary>Every way out of the victory calls this as well, so that a player in a hurry loses nothing.</summary>
    public void DisplayExpBarAfterCalculating()
    {
        if (!isExpOwed)
        {
            return;
        }

        isExpOwed = false;
        HeroesManager.Instance.CalculateExp();
        foreach (int heroID in GameData.Instance.ListHeroesIdsSelected)
        {
            Log.Info($"after EXP hero {heroID} = {ReadWriteDataHero.Instance.GetCurrentExp(heroID)}");
        }

        listHeroLevelUpItem.ForEach(item => item.InitExpBarAfterCalculating());
    }

    public void Open() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);

    protected override void OnQuit() => DisplayExpBarAfterCalculating();
}
