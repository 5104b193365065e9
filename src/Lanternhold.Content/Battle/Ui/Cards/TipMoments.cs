/*
 * Looks at the battle twice a second and raises each tip whose condition holds and which has not
 * appeared yet. OnStarted makes one FirstTimeTipAppear for each row of the Moments table, in the
 * same order, so one index finds both the condition and the component that Look calls.
 */
namespace Lanternhold.Content;

/// <summary>Watches the battle for the moment at which each tip applies.</summary>
internal sealed class TipMoments : Component
{
    private const float Interval = 0.5f;
    private const int TutorialMap = 0;
    /// <summary>
    /// Levels count from 0, so IsOneShort accepts a tower at level 1 whose cap is at least 2.
    /// </summary>
    private const int ThirdLevel = 2;
    private const int NearlyBroke = 20;

    /// <summary>
    /// Lives are short below half: of 20, 9 qualifies (18 &lt; 20) and 10 does not.
    /// </summary>
    private static readonly (int Tip, Func<GameData, bool> HasCome)[] Moments =
    [
        (GameplayTipId.Armour, battle => battle.ListActiveEnemy.Exists(enemy => enemy.OriginalParameter.armor_physics > 0)),
        (GameplayTipId.Fliers, battle => battle.ListActiveEnemy.Exists(enemy => enemy.IsAir)),
        (GameplayTipId.GranderTowers, battle => battle.ListActiveTower.Exists(tower => IsOneShort(tower) && !IsBarracks(tower))),
        (GameplayTipId.RallyPoints, battle => battle.ListActiveTower.Exists(tower => IsOneShort(tower) && IsBarracks(tower))),
        (GameplayTipId.SupportTower, battle => battle.ListActiveTower.Exists(tower => tower.Id == TowerId.Support)),
        (GameplayTipId.ExtraLives, battle => HasVideos && battle.CurrentHealth * 2 < battle.TotalHealth),
        (GameplayTipId.ExtraGold, battle => HasVideos && battle.CurrentWave > 1 && battle.Money < NearlyBroke),
    ];

    /// <summary>
    /// Stays empty on the tutorial map, where Look is not scheduled either.
    /// </summary>
    private FirstTimeTipAppear[] tips = [];

    private static bool HasVideos => ModeManager.Instance.gameMode != GameMode.TournamentMode;

    protected override void OnStarted()
    {
        // The first battle has lessons of its own.
        if (ModeManager.Instance.gameMode != GameMode.CampaignMode || GameData.Instance.MapID != TutorialMap)
        {
            tips = [.. Moments.Select(moment => Node.Add(new FirstTimeTipAppear { tipID = moment.Tip }))];
            CallRepeating(Interval, Interval, Look);
        }
    }

    private static bool IsOneShort(TowerModel tower) => tower.Level == ThirdLevel - 1 && TowerLevelCap.Of(tower.Id) >= ThirdLevel;

    private static bool IsBarracks(TowerModel tower) => tower.Id == TowerId.Barracks;

    private void Look()
    {
        var battle = GameData.Instance;
        // The end of the battle is checked again before each row, so no further tip is raised once
        // the game is over.
        for (var i = 0; i < Moments.Length && !battle.IsGameOver; i++)
        {
            if (!UnlockedGameplayTips.Instance.TipAppeared(Moments[i].Tip) && Moments[i].HasCome(battle))
            {
                tips[i].TryToGetTip();
            }
        }
    }
}
