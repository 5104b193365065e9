/*
 * Plays through the hero camp as a player would: buying heroes, levelling, training skills,
 * unlocking pets and being refused. OpenCamp prepares the campaign and the gems and then enters
 * the camp. From there the tests choose buttons by node name and compare what the screen shows
 * with the stored data behind Heroes and Purse. Stored levels run from 0 to 9 while the screen
 * shows 1 to 10, so expected values depend on which side is read. Some tests skip the camp to
 * check a price formula or the way in from the level select.
 */
using Lanternhold.HeroCamp;
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

public sealed class HeroCampTests : WorldMapTest
{
    /// <summary>
    /// The hero a new player owns, found in the camp as CampHero2 and shown there when it opens.
    /// </summary>
    private const int Knight = HeroId.Shieldbearer;

    private static ReadWriteDataHero Heroes => ReadWriteDataHero.Instance;

    private static ReadWriteDataPlayerCurrency Purse => ReadWriteDataPlayerCurrency.Instance;

    private static string Notice => LifetimeCanvas.Instance.NotifyPopupController.notiText.Text;

    private static float BarWidth => HeroCampPopupController.Instance.HeroLevelInformation.expBar.Size.X;

    /// <summary>
    /// Follows one hero from purchase to battle and adds up the prices shown on the way, so that
    /// the displayed prices, the gems taken and the saved result must agree.
    /// </summary>
    [Fact]
    public void AHeroBoughtLevelledTrainedAndGivenAPetKeepsItAllThroughARestartIntoBattle()
    {
        const int Hero = HeroId.Bulwark;
        OpenCamp(gems: 9000);
        Choose($"CampHero{Hero}", "BuyHero");
        // The hero costs 1500 of the 9000 gems.
        Assert.Equal(7500, Purse.GetCurrentGem());
        Assert.False(Game.IsShown($"CampHero{Hero}/Lock"));

        int shownPrices = 0;
        for (int level = 1; level < 10; level++)
        {
            Assert.Equal($"{level}", Game.Read("HeroLevel"));
            // Price and promised health are read before the purchase, since both change with the
            // new level. Nine rounds lead from level 1 to 10, where the button must go dead.
            shownPrices += int.Parse(Game.Read("LevelUp/Price"));
            string promised = Game.Read("Health/Next");
            Choose("LevelUp");
            Assert.Equal(promised, Game.Read("Health/Now"));
        }

        Assert.False(Game.CanClick("LevelUp"));
        Choose("Skill2", "Train", "Train", "Pet");
        // The pet's price can be read only while its popup is open and the pet still locked.
        shownPrices += int.Parse(Game.Read("UnlockPet/Price"));
        Choose("UnlockPet");
        Assert.False(Game.IsShown("UnlockPet"));
        Back();
        Assert.Equal([Hero, Hero + HeroId.PetOffset], ShownFigures());
        Assert.Equal($"{7500 - shownPrices}", Game.Read("CampGems"));
        // Kept from the camp to be compared with the hero's health in battle after the restart.
        string health = Game.Read("Health/Now");

        Game.Restart();
        var hero = Game.StartWithHeroes(mapId: 1, Hero)[0];
        Assert.Equal(7500 - shownPrices, Purse.GetCurrentGem());
        Assert.True(Heroes.IsHeroOwned(Hero) && Heroes.IsPetUnlocked(Hero));
        Assert.Equal(health, $"{hero.OriginalParameter.health}");
        Assert.Equal(2, HeroParameter.Instance.GetSkillPoint(Hero, hero.OriginalParameter.level, 2));
        Assert.Equal(Hero + HeroId.PetOffset, hero.GetPet?.HeroID);
    }

    /// <summary>
    /// One row buys a hero and the other a level, and both must refuse at one gem below the price
    /// without changing anything.
    /// </summary>
    [Theory]
    [InlineData("CampHero0", "BuyHero", 600)]
    [InlineData("CampHero2", "LevelUp", 20)]
    public void OneGemShortBuysNothingAndTheExactPriceIsEnough(string hero, string button, int price)
    {
        OpenCamp(gems: price - 1);
        Choose(hero, button);
        Assert.Equal(NoticeText.Of(NoticeId.NotEnoughGems), Notice);
        Assert.Equal((price - 1, 1, 0), (Purse.GetCurrentGem(), Heroes.GetHeroOwnedAmount(), Heroes.GetCurrentHeroLevel(Knight)));

        // Closes the notice. The hero stays chosen, so the button alone is enough for the second
        // try.
        Back();
        Purse.ChangeGem(1, true);
        Choose(button);
        Assert.Equal(0, Purse.GetCurrentGem());
        // One sum serves both rows: two heroes with the Knight at level 0, or one hero with the
        // Knight at level 1.
        Assert.Equal(2, Heroes.GetHeroOwnedAmount() + Heroes.GetCurrentHeroLevel(Knight));
    }

    [Fact]
    public void AHeroOfTheStoreIsBoughtInTheCampAndJoinsTheRosterAtOnce()
    {
        OpenCamp(gems: 0);
        Choose("CampHero11");
        Assert.True(Game.IsShown("BuyHero/Vip"));
        // Asks for a digit other than zero, so an empty or zero price fails whatever the currency
        // looks like.
        Assert.Matches("[1-9]", Game.Read("BuyHero/Money"));

        Choose("BuyHero", "StoreFront/Confirm");
        // The purchase does not complete at once after the confirmation, so ownership is waited
        // for.
        Game.Until(() => Heroes.IsHeroOwned(HeroId.Firebird));
        Assert.False(Game.IsShown("CampHero11/Lock"));
        Assert.True(Game.IsShown("LevelUp"));
    }

    /// <summary>
    /// Halves are rounded to the even number: 135 gives 67.5 and costs 68, 133 gives 66.5 and costs
    /// 66, and 1 gives 0.5 and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(135, 0, 68)]
    [InlineData(133, 0, 66)]
    [InlineData(135, 1, 62)]
    [InlineData(3, 7, 2)]
    [InlineData(1, 0, 0)]
    public void ALevelCostsHalfTheMissingExperienceLessTheVipDiscount(int missing, int vip, int price)
    {
        Heroes.LevelUpTo(Knight, 8);
        // The level is set first, as the experience still needed depends on it. Adding all but the
        // missing part leaves exactly that part to pay for.
        Heroes.AddExp(Knight, Heroes.GetExpToLevelUp(Knight) - missing);
        Purse.ChangeVipPoints(Purse.GetVipPointsByLevel(vip), true);
        Assert.Equal(price, HeroesLevelGemCalculator.GetGemAmountToLevelUp(Knight));
    }

    [Fact]
    public void TrainingStopsAtTheThirdLevelOrTheLastPointAndResetGivesThePointsBack()
    {
        Heroes.LevelUpTo(Knight, 4);
        OpenCamp(gems: 0);
        int points = int.Parse(Game.Read("FreePoints"));
        Assert.True(Game.IsShown("CampHero2/Badge"));

        Choose("Train");
        // One training brings the skill to its second level, so the middle of the three values is
        // the highlighted one.
        Assert.Contains("70/<color=lime>100</color>/135", Game.NodeAt("SkillDescription").Require<Label>().Text);
        Choose("Train");
        Assert.False(Game.CanClick("Train"));
        Choose("Skill1", "Train", "Skill3");
        // Two points went into Skill0 and one into Skill1, so this spends the rest. Repeat throws
        // on a negative count, so the Knight's level must yield at least three points.
        Choose([.. Enumerable.Repeat("Train", points - 3)]);
        // Skill0 has three stars for two points because its first star is there from the start.
        // That star also survives the reset, which is why one remains in the whole row.
        Assert.Equal((3, 1, "0"), (StarsAt("Skill0"), StarsAt("Skill1"), Game.Read("FreePoints")));
        Assert.False(Game.CanClick("Train") || Game.IsShown("CampHero2/Badge"));

        Choose("ResetSkills");
        Assert.Equal((1, $"{points}"), (StarsAt("SkillRow"), Game.Read("FreePoints")));
        Assert.True(Game.IsShown("CampHero2/Badge"));
        // This hero is not owned, so there is nothing to reset.
        Choose("CampHero5");
        Assert.False(Game.CanClick("ResetSkills"));
    }

    /// <summary>
    /// The first row has gems and a Knight at the top, but the chosen hero is not owned. The second
    /// is one level short, and the third lacks only gems. Ownership is reported ahead of the level,
    /// which hero 5 lacks as well.
    /// </summary>
    [Theory]
    [InlineData("CampHero5", 9, 9000, NoticeId.PetNeedsHero)]
    [InlineData("CampHero2", 8, 9000, NoticeId.PetNeedsMaxLevel)]
    [InlineData("CampHero2", 9, 5, NoticeId.NotEnoughGems)]
    public void APetIsRefusedWithTheReason(string hero, int level, int gems, int notice)
    {
        Heroes.LevelUpTo(Knight, level);
        OpenCamp(gems);
        Choose(hero, "Pet", "UnlockPet");
        // Only some notices name the level. Format leaves a text without a placeholder as it is.
        var text = string.Format(NoticeText.Of(notice), ReadWriteDataHero.TopLevelAsShown);
        Assert.Equal((text, gems, 0), (Notice, Purse.GetCurrentGem(), Heroes.GetHeroOwnPetAmount()));
    }

    /// <summary>The popup and the refusal both name the level at which the pet comes, and the hero comes by it at that level.</summary>
    [Fact]
    public void ThePetsConditionAndItsRefusalNameTheTopLevelThatTheHeroCanReach()
    {
        Heroes.LevelUpTo(Knight, ReadWriteDataHero.maxLevel - 1);
        OpenCamp(gems: 9000);
        Assert.Equal("9", Game.Read("HeroLevel"));
        Choose("CampHero2", "Pet");
        Assert.Equal("A pet fights beside a hero who has reached level 10.", Game.Read("Condition"));
        Choose("UnlockPet");
        Assert.Equal("A pet only follows a hero of level 10.\nLevel this hero up first.", Notice);

        // The first Back closes the refusal and the second the pet's popup, so that LevelUp can be
        // reached.
        Back();
        Back();
        Choose("LevelUp");
        Assert.Equal("10", Game.Read("HeroLevel"));
        Choose("Pet", "UnlockPet");
        Assert.Equal(1, Heroes.GetHeroOwnPetAmount());
    }

    /// <summary>
    /// The Knight gives the empty width, hero 8 has half the experience of a level and hero 4 is at
    /// the top. The full bar is 140 wider than the empty one.
    /// </summary>
    [Fact]
    public void TheBarIsEmptyAtTheStartOfALevelHalfFullHalfwayAndFullAtTheTop()
    {
        Heroes.AddExp(HeroId.Sapper, Heroes.GetExpToLevelUp(HeroId.Sapper) / 2);
        Heroes.LevelUpTo(HeroId.Bulwark, 9);
        OpenCamp(gems: 0);
        float empty = BarWidth;
        Choose("CampHero8");
        // The experience was halved as a whole number, so the bar may be slightly short of the
        // middle.
        Assert.Equal(empty + 70, BarWidth, tolerance: 1);
        Choose("CampHero4");
        Assert.Equal(empty + 140, BarWidth);
    }

    [Fact]
    public void EveryHeroShowsAFigureFourDescribedSkillsAndAPet()
    {
        OpenCamp(gems: 0);
        for (int hero = 0; hero < HeroId.Count; hero++)
        {
            Game.Click($"CampHero{hero}");
            // No pet is unlocked here, so the hero's figure must stand alone, without that of the
            // hero shown before.
            Assert.Equal([hero], ShownFigures());
            for (int skill = 0; skill < HeroSkillParameter.SkillsPerHero; skill++)
            {
                Game.Click($"Skill{skill}");
                // Rejects an empty text or a lone underscore, format signs left unfilled, and
                // numbers with four or more decimals.
                Assert.DoesNotMatch(@"^_?$|[{}@#]|\.\d{4}", Game.Read("SkillDescription"));
            }

            Game.Click("Pet");
            Assert.Equal(GameTools.GetPetName(hero + HeroId.PetOffset), Game.Read("PetName"));
            Game.Escape();
        }

        // Checked after the whole round, so that a missing resource of any hero's page is caught.
        Assert.Empty(Resources.Missing);
        Choose("ComingSoon");
        Assert.Equal(NoticeText.Of(NoticeId.ComingSoon), Notice);
    }

    [Fact]
    public void EveryPetStandsWithinTheStageClearOfItsFrame()
    {
        const float Frame = 4f;
        // Pets are unlocked directly in the data, without owning the heroes, so that each one
        // appears beside its hero.
        Enumerable.Range(0, HeroId.Count).ToList().ForEach(Heroes.UnlockPet);
        OpenCamp(gems: 0);
        var spot = HeroCampPopupController.Instance.petActionAvatarGroupController.Node;
        // The stage is shrunk by the frame's width on each side, so touching the frame already
        // counts as outside.
        var view = spot.Parent!.Widget().ScreenRect.Grow(-Frame);
        for (int hero = 0; hero < HeroId.Count; hero++)
        {
            Game.Click($"CampHero{hero}");
            var pet = Find.All<HeroActionAvatarController>().Single(figure => figure.HeroID == hero + HeroId.PetOffset);
            var box = pet.Node.Require<FigureRenderer>().Figure!.Bounds;
            // Y runs down in the drawing, so Max.Y is the lower edge. Two opposite corners are
            // enough for an upright box.
            var (low, high) = (OnScreen(pet.Node, box.X, box.Max.Y), OnScreen(pet.Node, box.Max.X, box.Y));
            Assert.True(view.Contains(low) && view.Contains(high), $"The pet of hero {hero} spans {low} to {high}, outside {view}.");
        }
    }

    [Fact]
    public void ALockedHeroInTheLevelSelectLeadsToThatHeroInTheCampAndBack()
    {
        Arrive();
        Choose("Map0", "Hero0", "GoToCamp");
        Assert.Equal([HeroId.Staffmaster], ShownFigures());
        Assert.True(Game.CanClick("BuyHero"));

        // Back must return to the level select, where the owned hero can be chosen, and not to the
        // bare map.
        Back();
        Assert.False(Game.IsShown("BuyHero"));
        Assert.True(Game.CanClick("Hero2"));
    }

    /// <summary>
    /// The gift comes on arriving at the map, so the progress has to be set before Arrive.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void APlayerPastTheSecondMapGetsTheLostStormbow(int frontier, bool isGiven)
    {
        Campaign.Reach(frontier);
        Arrive();
        Assert.Equal(isGiven, Heroes.IsHeroOwned(HeroId.Stormbow));
    }

    /// <summary>A point of a figure on the interface, where a pixel of its drawing is a unit of the canvas, y down.</summary>
    private static Vector2 OnScreen(Node figure, float x, float y) => MainView.ToScreen(figure.ToWorld(new Vector3(x, -y, 0)));

    /// <summary>
    /// Sorted by id, so the tests do not depend on the order of the search. Pets are included and
    /// come after the heroes, as their ids are raised by PetOffset.
    /// </summary>
    private static IEnumerable<int> ShownFigures() => Find.All<HeroActionAvatarController>().Select(figure => figure.HeroID).Order();

    /// <summary>
    /// Frontier 1 opens the camp without yet giving the Stormbow, so the Knight is the only hero
    /// owned. Progress and gems are set before arriving, and hero levels set by a test must come
    /// before this call too if the first page is to show them.
    /// </summary>
    private void OpenCamp(int gems)
    {
        Campaign.Reach(1);
        Purse.ChangeGem(gems, true);
        Arrive();
        Choose("HeroCamp");
    }
}
