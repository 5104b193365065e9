using Lanternhold.Middle;
using Lanternhold.UnlockTheme;
using Lanternhold.WorldMap;

namespace Lanternhold.Playtest;

/// <summary>One save and the bot that plays on it: from the world map into a battle, and back to spend what it earned.</summary>
public sealed class Career(GameSession game, BotStyle style)
{
    /// <summary>Spends what there is to spend and starts the battle.</summary>
    public BattleBot SetOut(int map, BattleLevel level)
    {
        ReadWriteDataTutorial.Instance.SkipAllTutorials();
        if (Scenes.CurrentName != nameof(SceneName.WorldMap))
        {
            game.GoTo(SceneName.WorldMap);
        }

        new Quartermaster(game).Spend();
        if (!IsOpen(map))
        {
            throw new DriverException($"Map {map} is still locked.");
        }

        game.StartBattle(map, level, [.. Quartermaster.Recruited.Take(MapRuleParameter.Instance.GetMaxHeroAllowed(map))]);
        return new BattleBot(game, style);
    }

    public BattleReport Fight(int map, BattleLevel level)
    {
        var bot = SetOut(map, level);
        bot.Play();
        var report = BattleReport.Take(style, bot.Seconds);
        GoHome();
        game.FailOnErrors();
        return report;
    }

    private static bool IsOpen(int map)
    {
        int theme = MapButtonsController.FirstMapOfTheme.Count(first => first <= map) - 1;
        return map <= ReadWriteDataMap.Instance.GetMapIDUnlocked()
            && (theme == 0 || ReadWriteDataTheme.Instance.GetListCondition(theme).All(rule => ThemeCondition.IsMet(rule.Key, rule.Value)));
    }

    /// <summary>Clicks through the result, and past any offer on the way, until the world map is there.</summary>
    internal void GoHome()
    {
        const int MostClicks = 60;
        string[] onward = ["Skip", "Continue", "HeroOfferPopup(Clone)/Window/Buttons/NotNow"];
        for (int click = 0; Scenes.CurrentName != nameof(SceneName.WorldMap); click++)
        {
            if (click == MostClicks)
            {
                throw new DriverException("There is no way from the battle's result to the world map.");
            }

            game.Wait(1f);
            if (!Loading.Instance.IsLoading && Array.Find(onward, game.CanClick) is { } button)
            {
                game.Click(button);
            }
        }

        game.Until(() => !Loading.Instance.IsLoading);
    }
}
