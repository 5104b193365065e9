using Lanternhold.Gameplay;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>How one battle went.</summary>
/// <param name="Forces">The heroes and towers at its end.</param>
public sealed record BattleReport(BotStyle Style, BattleLevel Level, int Map, int Lives, int LivesLost, float Minutes, string Forces)
{
    public bool IsWon => Lives > 0;

    /// <summary>Of the battle that has just been decided.</summary>
    public static BattleReport Take(BotStyle style, float seconds)
    {
        var battle = GameData.Instance;
        int lives = Math.Max(battle.CurrentHealth, 0);
        var heroes = SpawnAlly.BattleHeroIds.Select(id =>
            $"{HeroParameter.Instance.GetHeroName(id)[..5]}{ReadWriteDataHero.Instance.GetCurrentHeroLevel(id) + 1}");
        var towers = Emplacement.OnField().Select(Describe).Order();
        string forces = $"wave {battle.CurrentWave,2}/{battle.TotalWave,-2} gold {battle.Money,4}  {string.Join(' ', heroes.Concat(towers))}";
        return new(style, MiddleDelivery.Instance.BattleLevel, battle.MapID, lives, battle.TotalHealth - lives, seconds / 60, forces);
    }

    public override string ToString() =>
        $"{Style.Name,-8} {Level,-6} map {Map,2}  {(IsWon ? "won " : "LOST")} lives {Lives,2} {Minutes,4:0.0} min  {Forces}";

    /// <summary>"A2" is a second-level archer; "Cb+3" a cannon of the second branch with three skill levels.</summary>
    private static string Describe(Emplacement tower) =>
        $"{TowerClicks.KindButtons[tower.Row.id][0]}{"123ab"[tower.Row.level]}{(tower.SkillLevels > 0 ? $"+{tower.SkillLevels}" : "")}";
}
