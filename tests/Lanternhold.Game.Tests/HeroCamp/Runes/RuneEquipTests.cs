/*
 * Plays the wearing of runes through the buttons of the rune screen, then checks the saved lists,
 * the hero's totals and the text on screen. RuneTest opens the screen before each test; Give puts
 * runes in the bag, and Use taps one and presses its buttons. The tests hold on to the rune
 * objects, so they can ask the same object later whether it is worn or part of a set.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Tests;

public sealed class RuneEquipTests : RuneTest
{
    [Fact]
    public void TwoOfATypeFormASetThatAThirdKeepsAlive()
    {
        var runes = Give(3);
        runes.ForEach(rune => Use(rune, "Equip"));
        Assert.Equal([true, true, false], runes.Select(rune => rune.setActived));
        // Each rune adds 12, and the set adds 4 percent of the hero's own 280 once: 36 + 11.2 =
        // 47.2.
        Assert.Equal((3 * 12) + (280 * 0.04f), Totals.health, 3);

        Use(runes[0], "Unequip");
        Assert.Equal([false, true, true], runes.Select(rune => rune.setActived));

        Use(runes[2], "Unequip");
        Assert.DoesNotContain(runes, rune => rune.setActived);
        Assert.Equal("Set of two", Game.Read("Flash/Set"));
        Assert.Equal(12, Totals.health);
        Assert.Equal("2/50", Game.Read("RuneCount"));
    }

    [Fact]
    public void TheFirstShowingSortsUpwardsAndAutoEquipFollowsTheOrder()
    {
        Give(4, ItemType.Book, Rarity.Rare);
        Give(2, ItemType.Ring);
        Give(2, ItemType.Weapon, Rarity.Rare);
        // The common rings (60) come before the rare weapons (12) and books (92), though the books
        // were given first.
        Assert.Equal([60, 60, 12, 12, 92, 92, 92, 92], Cells.Select(cell => cell.Rune!.info.ID));

        Choose("RuneScreen/Close", "Socket0", "AutoEquip");
        Assert.Equal([92, 92, 92, 92, 12, 12], Worn.Select(rune => rune.info.ID));

        // Four books and two weapons fill all six places, so the ring is turned away.
        Use(Bag[0], "Equip");
        AssertMessage("REMOVETOADD");
        Assert.False(Game.IsShown("Summon/Offers"));
        Choose("Summon/Close", "RuneScreen/Close");
        Assert.False(Game.CanClick("Socket0"));
        Assert.True(Game.CanClick("RuneStats"));
    }

    [Fact]
    public void ARuneComesOffOnlyIfTheBagHasRoom()
    {
        var runes = Give(2);
        Game.Click("AutoEquip");
        // With 49 rings in the bag, the first rune takes place 50 and the second has to stay on
        // the hero.
        Give(49, ItemType.Ring);
        Use(runes[0], "Unequip");
        Use(runes[1], "Unequip");

        AssertMessage("INVENTFULL");
        Assert.Equal([runes[1]], Worn);
    }

    [Fact]
    public void AHeroWhoIsNotOwnedWearsNothing()
    {
        var runes = Give(2);
        Use(runes[0], "Equip");
        Choose("RuneScreen/Close", "CampHero10");
        Assert.False(Game.CanClick("Socket0"));

        Choose("RuneStats");
        Assert.False(Game.IsShown("Worn0/Rune"));
        Use(runes[1], "Equip");
        AssertMessage("CRITRUNEHERO");
        Assert.Equal([runes[1]], Bag);
    }

    [Fact]
    public void WornRunesSurviveARestartAndReachTheBattle()
    {
        Give(2);
        Give(1, ItemType.Armor, Rarity.Legendary);
        Give(1, ItemType.Weapon, Rarity.Legendary);
        Choose("AutoEquip", "Statistics");
        // Two scrolls of 12 plus 4 percent of 280 make the 35.2.
        Assert.Equal("315.2 (+35.2)", Game.Read("Rows/Scroll"));
        Assert.Equal("1.023 (+2.6%)", Game.Read("Rows/Armor"));
        string before = Describe(Runes);

        Game.Restart();
        Game.StartBattle(1, BattleLevel.Easy, HeroId.Shieldbearer);
        Game.Wait(2f);

        Assert.Equal(before, Describe(Runes));
        var hero = Find.All<HeroModel>().Single();
        Assert.Equal(315.2, hero.HeroHealthController.OriginHealth, 0.5);
        var skill = HeroSkillParameter.Instance.GetRow<CooldownSkillParam>(HeroId.Shieldbearer, 0, 1);
        Assert.Equal(skill.cooldown_time_base * 0.974f, skill.cooldown_time, 0.01f);
    }
}
