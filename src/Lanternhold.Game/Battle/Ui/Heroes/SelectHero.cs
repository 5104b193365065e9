/*
 * A tap raises OnSelectHero, which reaches every portrait, and the one with the matching id
 * toggles its hero through HeroesManager. The OnClickButton event that follows lets other parts
 * drop their selections, and a chosen portrait drops its own when another kind of button is
 * clicked. The frame and the level card then follow IsChosen.
 */
namespace Lanternhold.Gameplay;

/// <summary>A hero's portrait: it chooses the hero for a move, and shows its health and the wait for its return.</summary>
public sealed class SelectHero : HeroButton
{
    public required Widget healthBar { get; init; }

    /// <summary>The bar's width at full health.</summary>
    public required float maxHealthBarValue { get; init; }

    public float minHealthBarValue { get; init; }

    protected override bool IsChosen => HeroesManager.Instance.HeroIDChoosing == HeroID;

    /// <summary>
    /// The hero must be known to HeroesManager when the wait starts, as a null here would throw.
    /// </summary>
    protected override float WaitTime => HeroesManager.Instance.GetHero(HeroID)!.GetDieDuration();

    private static HeroCurrentLevelInformationPopup Card => GameplayUIHeroManager.Instance.HeroCurrentLevelInformationPopup;

    public override void Init(int heroID)
    {
        base.Init(heroID);
        ShowPicture($"Gameplay-HeroIcon/mini_icon_hero_{heroID}");
        GameEventCenter.Instance.Subscribe(
            GameEventType.OnSelectHero, new SelectCharacterSubscriberData(GameTools.GetUniqueId(), HandleSelectingHero));
    }

    public void OnClick()
    {
        GameEventCenter.Instance.Trigger(GameEventType.OnSelectHero, HeroID);
        GameEventCenter.Instance.Trigger(GameEventType.OnClickButton, new ClickedObjectData(ClickedObjectType.HeroIconBtn));
    }

    public override void ViewSelected()
    {
        base.ViewSelected();
        Card.Init(HeroID, ReadWriteDataHero.Instance.GetCurrentHeroLevel(HeroID));
    }

    public override void HideSelected()
    {
        base.HideSelected();
        // The portraits share one card, so hiding any of them closes it, whichever hero it shows.
        Card.Close();
    }

    /// <summary>
    /// With widths from 0 to 80, a hero at 50 of 200 health gets a bar 20 wide.
    /// </summary>
    public void UpdateHealthBar(float current, float origin) =>
        healthBar.SizeDelta = healthBar.SizeDelta with { X = Maths.Lerp(minHealthBarValue, maxHealthBarValue, current / origin) };

    protected override void OnAButtonClicked(ClickedObjectData clicked)
    {
        // Without the test of the type, the click that OnClick sends second would undo the choice
        // just made.
        if (clicked.clickedObjType != ClickedObjectType.HeroIconBtn && IsChosen)
        {
            HandleSelectingHero(HeroID);
        }
    }

    private void HandleSelectingHero(int heroID)
    {
        if (heroID != HeroID)
        {
            return;
        }

        UISoundManager.Instance.PlayClick();
        if (IsChosen)
        {
            HeroesManager.Instance.UnChooseHero(heroID);
        }
        else
        {
            HeroesManager.Instance.ChooseHero(heroID);
        }

        Refresh();
    }
}
