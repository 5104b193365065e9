/*
 * Passes the camp's requests on to the roster's buttons. From OnStarted until OnDestroyed it
 * listens for changes of skill points and hero levels, and has each button check its red dot
 * again.
 */
namespace Lanternhold.HeroCamp;

/// <summary>The camp's roster: a button for each hero, with a red dot on those who have skill points to spend.</summary>
public sealed class SelectHeroButtonGroupController : Component
{
    private ReadWriteDataHero? watched;

    public required List<SelectHeroButtonController> listSelectHeroButton { get; init; }

    public void Init() => listSelectHeroButton.ForEach(button => button.UpdateHeroLevel());

    public SelectHeroButtonController? ButtonOf(int heroID) => listSelectHeroButton.Find(button => button.HeroID == heroID);

    /// <summary>
    /// Uses the button's own OnClick, so the camp is refreshed as after a real click; an id without
    /// a button does nothing.
    /// </summary>
    public void AutoChoseHero(int heroID) => ButtonOf(heroID)?.OnClick();

    public void UpdateNotify() => listSelectHeroButton.ForEach(button => button.UpdateNotifyHeroSkill());

    protected override void OnStarted()
    {
        watched = ReadWriteDataHero.Instance;
        watched.OnSkillPointChangeEvent += UpdateNotify;
        watched.OnHeroLevelChangeEvent += UpdateNotify;
        UpdateNotify();
    }

    protected override void OnDestroyed()
    {
        watched?.OnSkillPointChangeEvent -= UpdateNotify;
        watched?.OnHeroLevelChangeEvent -= UpdateNotify;
    }
}
