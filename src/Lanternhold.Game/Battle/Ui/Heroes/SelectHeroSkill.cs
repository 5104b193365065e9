/*
 * A click is broadcast with the hero's id, and every skill button answers it in OnAButtonClicked:
 * a chosen one puts its skill away, and the clicked one arms its own if the skill needs a tap on
 * the map. DoCooldown greys the button for the skill's cooldown time, and CooldownComplete enables
 * it and tells the listeners of OnCooldownDone.
 */
namespace Lanternhold.Gameplay;

/// <summary>A hero's skill button: it arms the skill for a tap on the map, and runs its cooldown.</summary>
public sealed class SelectHeroSkill : HeroButton
{
    public OrderedEventDispatcher OnCooldownDone { get; } = [];

    /// <summary>Shown while a second click would put the skill away again.</summary>
    public required Node closeImage { get; init; }

    protected override bool IsChosen => HeroesManager.Instance.HeroSkillIDChoosing == HeroID;

    protected override float WaitTime => SpawnAlly.Instance.GetHeroSkillCooldownTime(HeroID);

    public override void Init(int heroID)
    {
        base.Init(heroID);
        ShowPicture($"HeroCamp/SkillIcons/hero_{heroID}_skill_0");
    }

    public void OnClick()
    {
        UISoundManager.Instance.PlayClick();
        GameEventCenter.Instance.Trigger(GameEventType.OnClickButton, new ClickedObjectData(ClickedObjectType.HeroSkillBtn, HeroID));
    }

    public void CancelSelect() => HideSelected();

    public void ViewDisableImmediately() => ViewDisable();

    public void ViewEnableImmediately() => CooldownComplete();

    public override void ViewSelected()
    {
        base.ViewSelected();
        closeImage.SetActive(true);
    }

    public override void HideSelected()
    {
        base.HideSelected();
        closeImage.SetActive(false);
    }

    public override void DoCooldown()
    {
        // The base class leaves the frame alone, so without this a waiting skill would still look
        // armed.
        HideSelected();
        base.DoCooldown();
    }

    public override void CooldownComplete()
    {
        base.CooldownComplete();
        OnCooldownDone.Dispatch();
    }

    protected override void OnAButtonClicked(ClickedObjectData clicked)
    {
        var isOwnClick = clicked.clickedObjType == ClickedObjectType.HeroSkillBtn && clicked.id == HeroID;
        // Tested first, so that a second click on the same button disarms the skill instead of
        // choosing it again. Any other announced click disarms it too.
        if (IsChosen)
        {
            HeroesManager.Instance.UnChooseHeroSkill(HeroID);
        }
        else if (isOwnClick && SpawnAlly.Instance.GetHeroSkillUseType(HeroID) == ActiveSkillParam.TapNClickToUse)
        {
            HeroesManager.Instance.ChooseHeroSkill(HeroID);
        }

        Refresh();
    }
}
