/*
 * Builds the card of new towers for the current mode. Init opens it, then the daily trial takes
 * its towers from the current wave and the campaign from the current map. Both end in one of two
 * layouts: a row of towers under one text, or a single tower with its two skills. Each layout
 * turns on its own holder and nothing here turns it off again, so a card is filled once, as
 * NewTowerInformationUIManager does by making a new one each time.
 */
namespace Lanternhold.Gameplay;

/// <summary>The card of new towers, or of one new branch with its two skills. It pauses only the daily trial.</summary>
public sealed class NewTowerInformationPopup : GameplayPopupController
{
    /// <summary>"New tower!", or the name of the tip that the card tells, such as towers that can now be raised higher.</summary>
    public required Label title { get; init; }

    public required IReadOnlyList<TowerAvatar> listNormalTowerAvatars { get; init; }

    public required Node normalDescriptionHolder { get; init; }

    public required Label normalDescription { get; init; }

    public required TowerAvatar ultimateTowerAvatars { get; init; }

    public required Node ultimateDescriptionHolder { get; init; }

    public required Label generalDescription { get; init; }

    public required Label ultimateDescription { get; init; }

    private static MapRuleParameter Rules => MapRuleParameter.Instance;

    private static bool IsDailyTrial => ModeManager.Instance.gameMode == GameMode.DailyTrialMode;

    public void Init()
    {
        OpenWithScaleAnimation();
        // The default title, which ShowForMap replaces when the map has a tip.
        title.Text = NoticeText.Of(NoticeId.NewTower);
        if (IsDailyTrial)
        {
            ShowForTrial(GameData.Instance.CurrentWave);
        }
        else if (ModeManager.Instance.gameMode == GameMode.CampaignMode)
        {
            ShowForMap(GameData.Instance.MapID);
        }
    }

    public override void OpenWithScaleAnimation()
    {
        base.OpenWithScaleAnimation();
        if (IsDailyTrial)
        {
            GameplayManager.Instance.gameSpeedController.PauseGame();
        }
    }

    public override void CloseWithScaleAnimation()
    {
        base.CloseWithScaleAnimation();
        if (IsDailyTrial)
        {
            GameplayManager.Instance.gameSpeedController.UnPauseGame();
        }
    }

    /// <summary>
    /// Pairs each tower of the wave with the level that the daily rules give it there, and that
    /// level picks its picture.
    /// </summary>
    private void ShowForTrial(int wave) => ShowNormalInformation(
        NoticeText.Of(NoticeId.TrialTowersArrived),
        Rules.GetListTowerIDForPopup(wave).Select(id => new TowerTutorial(id, Rules.GetMaxLevelTowerCanUpgrade_Daily(wave, id))));

    private void ShowForMap(int mapID)
    {
        var towers = Rules.getListTowerTutorialInMap(mapID);
        // A tip id above zero selects the row of towers with the tip's texts. Otherwise the first
        // tower alone is shown, so the map's list must hold at least one.
        if (Rules.getTipInforID(mapID) is > 0 and var tipID)
        {
            title.Text = GameplayTipsDescription.Instance.GetName(tipID);
            ShowNormalInformation(NoticeText.Format(GameplayTipsDescription.Instance.GetDescription(tipID)), towers);
        }
        else
        {
            ShowUltimateInformation(towers[0]);
        }
    }

    private void ShowNormalInformation(string description, IEnumerable<TowerTutorial> towers)
    {
        normalDescriptionHolder.SetActive(true);
        normalDescription.Text = description;
        // Zip stops at the shorter side: with three slots and two towers, the third slot is left
        // untouched.
        foreach (var (slot, tower) in listNormalTowerAvatars.Zip(towers))
        {
            slot.Init(tower.id, tower.level);
            slot.Show();
        }
    }

    private void ShowUltimateInformation(TowerTutorial tower)
    {
        var texts = TowerDescription.Instance;
        ultimateDescriptionHolder.SetActive(true);
        generalDescription.Text = NoticeText.Format(texts.GetTowerUnlockDescription(tower.id, tower.level) ?? "");
        ultimateDescription.Text = NoticeText.Format($"{Skill(0)}\n{Skill(1)}");
        ultimateTowerAvatars.Init(tower.id, tower.level);
        ultimateTowerAvatars.Show();

        string Skill(int skillID) => texts.GetTowerUltimateDescription(tower.id, tower.level, skillID);
    }
}
