using Lanternhold.Notify;

namespace Lanternhold.HeroCamp;

/// <summary>One hero on the camp's roster, or the place kept for the next.</summary>
public sealed class SelectHeroButtonController : ButtonController
{
    public required int HeroID { get; init; }

    public required Image image { get; init; }

    /// <summary>Tints the picture of a hero who has not joined.</summary>
    public required Color lockedColor { get; init; }

    public Label? heroLevel { get; init; }

    public required GeneralNotify generalNotify { get; init; }

    public required Node locked { get; init; }

    private bool IsOwned => ReadWriteDataHero.Instance.IsHeroOwned(HeroID);

    public override void OnClick()
    {
        base.OnClick();
        var camp = HeroCampPopupController.Instance;
        camp.currentHeroID = HeroID;
        camp.ShowSelectedHeroImage(Node);
        camp.RefreshHeroInformation();
    }

    public void OnClickSoon()
    {
        base.OnClick();
        LifetimeCanvas.Instance.NotifyPopupController.Init(NoticeText.Of(NoticeId.ComingSoon), "OK", null, null);
    }

    public void UpdateHeroLevel()
    {
        if (heroLevel is not null)
        {
            heroLevel.Text = $"{ReadWriteDataHero.Instance.GetCurrentHeroLevel(HeroID) + 1}";
            GetLockedHeroes();

            // A gift code or a restored backup can bring a hero without the camp being told.
            UnlockHero();
        }
    }

    public void GetLockedHeroes()
    {
        if (!IsOwned)
        {
            image.Color = lockedColor;
            locked.SetActive(true);
        }
    }

    public void UnlockHero()
    {
        if (IsOwned)
        {
            image.Color = Color.White;
            locked.SetActive(false);
        }
    }

    public void UpdateNotifyHeroSkill()
    {
        if (IsOwned)
        {
            generalNotify.TryShowNotify(ReadWriteDataHero.Instance.GetCurrentSkillPoint(HeroID) > 0);
        }
    }
}
