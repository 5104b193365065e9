using Lanternhold.HeroCamp;
using Lanternhold.Upgrade;

namespace Lanternhold.Playtest;

/// <summary>Spends stars, gems and skill points between battles, with the pointer, in the upgrade tree and the hero camp.</summary>
internal sealed class Quartermaster(GameSession game)
{
    private const float PopupSeconds = 0.6f;

    /// <summary>The two heroes that every player is given, and one that a few maps' gems will buy.</summary>
    public static IReadOnlyList<int> Team { get; } = [HeroId.Shieldbearer, HeroId.Stormbow, HeroId.Starcaller];

    public static IEnumerable<int> Recruited => Team.Where(Heroes.IsHeroOwned);

    private static ReadWriteDataHero Heroes => ReadWriteDataHero.Instance;

    private static ReadWriteDataGlobalUpgrade Upgrades => ReadWriteDataGlobalUpgrade.Instance;

    /// <summary>Call it on the world map.</summary>
    public void Spend()
    {
        Visit("Upgrades", NextUpgrade);
        Visit("HeroCamp", () => NextPurchase() ?? NextTraining());
    }

    private static string[]? NextUpgrade() => Enumerable.Range(0, ReadWriteDataGlobalUpgrade.TowerTypes)
        .Select(tower => (Tower: tower, Tier: Upgrades.GetCurrentUpgradeLevel(tower) + 1))
        .Where(next => next.Tier < ReadWriteDataGlobalUpgrade.Tiers)
        .Where(next => Upgrades.GetStarRequireForUpgrade(next.Tower, next.Tier) <= UpgradeStarCalculator.GetCurrentStar())
        .OrderBy(next => next.Tier)
        .Select(next => new[] { $"Tier{next.Tower}_{next.Tier}", "BuyUpgrade" })
        .FirstOrDefault();

    /// <summary>First the whole team, then levels for whoever lags behind, then pets.</summary>
    private static string[]? NextPurchase()
    {
        if (Team.Except(Recruited).Where(hero => hero != HeroId.Stormbow).ToList() is [var recruit, ..])
        {
            return UnlockHeroParameter.Instance.IsHeroAvailableToBuy(recruit) ? [$"CampHero{recruit}", "BuyHero"] : null;
        }

        int weakest = Recruited.MinBy(Heroes.GetCurrentHeroTotalExp);
        if (Heroes.GetCurrentHeroLevel(weakest) < ReadWriteDataHero.maxLevel)
        {
            return HeroesLevelGemCalculator.IsEnoughGemToUpgrade(weakest) ? [$"CampHero{weakest}", "LevelUp"] : null;
        }

        return Recruited.Where(hero => !Heroes.IsPetUnlocked(hero) && HeroesLevelGemCalculator.IsEnoughGemToUnlockPet(hero))
            .Select(hero => new[] { $"CampHero{hero}", "Pet", "UnlockPet", "Close" })
            .FirstOrDefault();
    }

    private static string[]? NextTraining() => Recruited.Where(hero => Heroes.GetCurrentSkillPoint(hero) > 0)
        .SelectMany(hero => Enumerable.Range(0, 4).Select(skill => (Hero: hero, Skill: skill)))
        .Where(next => !Heroes.IsMaxSkill(next.Hero, next.Skill))
        .OrderBy(next => Heroes.GetSkillPoint(next.Hero, next.Skill))
        .Select(next => new[] { $"CampHero{next.Hero}", $"Skill{next.Skill}", "Train" })
        .FirstOrDefault();

    /// <param name="errand">The buttons of the next thing to do there; none when all is done.</param>
    private void Visit(string place, Func<string[]?> errand)
    {
        const int MostErrands = 100;
        if (errand() is null)
        {
            return;
        }

        Open(place);
        for (int done = 0; errand() is { } buttons; done++)
        {
            Array.ForEach(buttons, Press);
            if (done == MostErrands)
            {
                throw new DriverException($"Nothing comes of clicking {string.Join(", ", buttons)}.");
            }
        }

        game.Escape();
        game.Wait(PopupSeconds);
    }

    // Offers and the calendar greet a player who comes back to the world map.
    private void Open(string place)
    {
        const int MostGreetings = 8;
        game.Wait(2 * PopupSeconds);
        for (int closed = 0; closed < MostGreetings && !game.CanClick(place); closed++)
        {
            game.Escape();
            game.Wait(PopupSeconds);
        }

        game.Click(place);
        game.Wait(2 * PopupSeconds);
    }

    private void Press(string button)
    {
        if (!game.CanClick(button) && game.NodeAt(button).GetInParents<ScrollView>() is not null)
        {
            game.ScrollTo(button);
        }

        game.ClickWhenReady(button);
        game.Wait(PopupSeconds);
    }
}
