/*
 * Shows one hero in the picker and decides by ownership what a tap does. Through the hub, a hero
 * that is not owned opens the popup that leads to the camp, while an owned one takes a free slot
 * and its button is hidden until SetView_NonSelect. UpdateStatus renews the lock, tint and
 * position; the name and level are renewed separately, by Init and on enabling.
 */
namespace Lanternhold.MapLevel;

/// <summary>One hero in the picker's list. An owned hero leaves the list for a slot; any other offers the way to the camp.</summary>
public sealed class HeroSelectButtonController : ButtonController
{
    private HeroesInputGroupController? heroesInputGroupController;

    public required Image image { get; init; }

    public required Label heroNameText { get; init; }

    public required Label heroLevelText { get; init; }

    public required Node lockImage { get; init; }

    public required Color lockedColor { get; init; }

    public int HeroID { get; private set; }

    /// <summary>The hero stands in a slot.</summary>
    public bool Selected { get; private set; }

    /// <summary>
    /// Read from the saved data at each use, so a tap follows a purchase at once, while the lock's
    /// look waits for UpdateStatus.
    /// </summary>
    private bool IsOwned => ReadWriteDataHero.Instance.IsHeroOwned(HeroID);

    public void Init(int heroID, HeroesInputGroupController heroesInputGroupController)
    {
        HeroID = heroID;
        this.heroesInputGroupController = heroesInputGroupController;
        Node.Name = $"Hero{heroID}";
        image.Sprite = Resources.Sprite($"HeroesMiniAvatar/mini_avatar_hero_{heroID}");
        ShowTexts();
    }

    public void UpdateStatus()
    {
        image.Color = IsOwned ? Color.White : lockedColor;
        lockImage.SetActive(!IsOwned);
        // Index 0 moves an owned hero to the front, and int.MaxValue stands for the far end.
        Node.SiblingIndex = IsOwned ? 0 : int.MaxValue;
    }

    public override void OnClick()
    {
        base.OnClick();
        // Init supplies the hub, so it has to run before the first tap.
        var hub = heroesInputGroupController!;
        if (!IsOwned)
        {
            Log.Info("Ban co muon unlock hero khong ???");
            hub.AskToBuyHeroPopupController.Init(HeroID);
        }
        else if (!Selected && !hub.HeroesSelectedController.IsFullSlot())
        {
            // The check for a full team must come first: ChooseHero uses the first empty slot as
            // an index, and that is -1 when there is none.
            hub.HeroesSelectedController.ChooseHero(HeroID);
            SetView_Selected();
            string name = HeroParameter.Instance.GetHeroName(HeroID);
            PlatformSpecificServicesProvider.Services.Analytics.SendEvent_ChooseHeroAtMapLevelSelect(name);
        }
    }

    public void SetView_Selected()
    {
        Selected = true;
        Node.SetActive(false);
    }

    public void SetView_NonSelect()
    {
        Selected = false;
        Node.SetActive(true);
    }

    protected override void OnEnabled() => ShowTexts();

    private void ShowTexts()
    {
        heroNameText.Text = HeroDescription.Instance.GetHeroName(HeroID);
        // Stored levels count from 0, so a stored 0 is shown as 1.
        heroLevelText.Text = $"{ReadWriteDataHero.Instance.GetCurrentHeroLevel(HeroID) + 1}";
    }
}
