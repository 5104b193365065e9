/*
 * Keeps a portrait and a skill button for each hero, in two dictionaries that share the hero id as
 * key and are filled together. A hero's first arrival makes the pair, and later ones only enable
 * it again. From the start of the scene the events of HeroesManager clear the frames of buttons
 * whose hero or skill is no longer chosen. The buttons do the choosing themselves and draw their
 * own frames.
 */
namespace Lanternhold.Gameplay;

/// <summary>Makes each hero's portrait and skill buttons, and keeps them in step with the heroes.</summary>
public sealed class GameplayUIHeroManager : SingletonMonoBehaviour<GameplayUIHeroManager>
{
    public required Template heroIconOrigin { get; init; }

    public required Node heroIconParent { get; init; }

    public required Template heroSkillIconOrigin { get; init; }

    public required Node heroIconSkillParent { get; init; }

    public required HeroCurrentLevelInformationPopup HeroCurrentLevelInformationPopup { get; init; }

    public Dictionary<int, SelectHero> listSelectHeroButton { get; } = [];

    public Dictionary<int, SelectHeroSkill> listSelectHeroSkillButton { get; } = [];

    /// <summary>Holds the portraits; the tutorial hides it until they are taught.</summary>
    public Node heroMoveControllerGroup => heroIconParent;

    public Node heroSkillControllerGroup => heroIconSkillParent;

    /// <summary>The hero has entered the field, or come back to it.</summary>
    public void InitListHeroesSelected(int heroID)
    {
        // Init subscribes a button to the click events, so a second pair for a returning hero
        // would answer the same clicks twice.
        if (!listSelectHeroButton.ContainsKey(heroID))
        {
            listSelectHeroButton[heroID] = heroIconOrigin.Instantiate<SelectHero>(heroIconParent);
            listSelectHeroButton[heroID].Init(heroID);
            listSelectHeroSkillButton[heroID] = heroSkillIconOrigin.Instantiate<SelectHeroSkill>(heroIconSkillParent);
            listSelectHeroSkillButton[heroID].Init(heroID);
        }

        listSelectHeroButton[heroID].ViewEnable();
        listSelectHeroSkillButton[heroID].ViewEnable();
    }

    public void DisableHeroesUI(int heroID)
    {
        // A hero without buttons is passed over. The portrait runs the wait for the return, while
        // the skill button is only greyed, which also ends a cooldown under way, and stays so
        // until it is enabled again.
        if (listSelectHeroButton.TryGetValue(heroID, out var portrait))
        {
            portrait.DoCooldown();
            listSelectHeroSkillButton[heroID].ViewDisableImmediately();
        }
    }

    public void UpdateHeroHealthBarStatus(int heroID, float currentHealth, float originHealth) =>
        listSelectHeroButton.GetValueOrDefault(heroID)?.UpdateHealthBar(currentHealth, originHealth);

    /// <summary>A fallen hero's skill is made ready too.</summary>
    public void RestoreAllCooldownSkill()
    {
        foreach (var button in listSelectHeroSkillButton.Values)
        {
            // This goes through CooldownComplete, so OnCooldownDone is dispatched even for a skill
            // that was not waiting.
            button.ViewEnableImmediately();
        }
    }

    protected override void OnStarted()
    {
        bool isWhole = Tutorial.GameplayTutorialManager.Instance.ShowsFullInterface();
        heroMoveControllerGroup.SetActive(isWhole);
        heroSkillControllerGroup.SetActive(isWhole);
        var heroes = HeroesManager.Instance;
        heroes.onChooseHero += heroID => RefreshOthers(listSelectHeroButton.Values, heroID);
        heroes.onUnChooseHero += heroID => listSelectHeroButton.GetValueOrDefault(heroID)?.HideSelected();
        heroes.onChooseHeroSkill += heroID => RefreshOthers(listSelectHeroSkillButton.Values, heroID);
        heroes.onUnChooseHeroSkill += heroID => listSelectHeroSkillButton.GetValueOrDefault(heroID)?.HideSelected();
    }

    private static void RefreshOthers(IEnumerable<HeroButton> buttons, int heroID)
    {
        // The chosen hero's own button is left out because it refreshes itself at the end of its
        // click handler.
        foreach (var button in buttons.Where(button => button.HeroID != heroID))
        {
            button.Refresh();
        }
    }
}
