/*
 * Makes 600 random moves on the rune screen and compares the game with separately kept books after
 * each one. A move returns true only if it took effect, and it updates gems, stones and stock
 * itself from the prices and rules it expects. The loop then dismisses what the move left open and
 * calls CheckBooks, which compares purse, bag, worn runes, screen and saved file. Dice with a
 * fixed seed make a failing run repeatable, but an added or removed roll changes all the moves
 * after it.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Tests;

/// <summary>Plays the rune screen at random while keeping its own books of runes, gems and stones.</summary>
public sealed class RuneLedgerTests : RuneTest
{
    /// <summary>
    /// Shared by the choice of move and by the moves themselves, so the order of the rolls is part
    /// of the run.
    /// </summary>
    private readonly Random dice = new(9);
    private readonly Dictionary<string, int> done = [];

    /// <summary>How many runes there are of each rarity.</summary>
    private readonly int[] stock = new int[5];
    private int gems = 40_000;
    private int stones = 300;

    [Fact]
    public void NothingAppearsOrVanishesUnaccounted()
    {
        ReadWriteDataHero.Instance.UnlockHero(HeroId.Starcaller);
        // Without free draws, and with no keys in the purse, each summon has to be paid in gems,
        // as Summon reckons.
        ReadWriteDataFreeResources.Instance.SetCurrentFreeRunePerDay(0);
        SetPurse(gems, stones);
        // Moves listed twice are drawn twice as often.
        Func<bool>[] moves = [Summon, Summon, Equip, Unequip, Unequip, AutoEquip, Upgrade, Upgrade, Fuse, Fuse, Sell, Wander];
        for (int turn = 1; turn <= 600; turn++)
        {
            var move = turn % 200 == 0 ? Restart : moves[dice.Next(moves.Length)];
            done[move.Method.Name] = done.GetValueOrDefault(move.Method.Name) + (move() ? 1 : 0);
            Dismiss();
            CheckBooks();
        }

        // Guards against a run that proves nothing because some move was nearly always refused.
        Assert.All(moves, move => Assert.True(done[move.Method.Name] >= 10, move.Method.Name));
    }

    private static List<ItemData> Shown => [.. Find.All<RuneSlot>().Select(slot => slot.Rune).OfType<ItemData>()];

    private void CheckBooks()
    {
        List<ItemData> all = [.. Bag, .. Worn];
        Assert.Equal((gems, stones), (Purse.GetCurrentGem(), Purse.GetCurrentStone()));
        Assert.Equal(stock, Enumerable.Range(0, stock.Length).Select(rarity => all.Count(rune => rune.rarity == rarity)));
        Assert.Distinct(all.Select(rune => rune.ID));
        Assert.InRange(Bag.Count, 0, DataInventory.BagSize);
        // A rune that returns to the bag has to lose both its hero and its set mark.
        Assert.DoesNotContain(Bag, rune => rune.IsWorn || rune.setActived);
        // Sets are pairs of one type on one hero, so with three alike two are marked and the third
        // is not.
        Assert.All(Worn.GroupBy(rune => (rune.heroID, rune.type)), alike => Assert.Equal(0, alike.Count(rune => rune.setActived) % 2));
        // The screen shows the whole bag but only the worn runes of the hero now selected.
        Assert.True(Shown.ToHashSet().SetEquals([.. Bag, .. Runes.WornBy(HeroCampPopupController.Instance.currentHeroID)]));
        // Comparing with the file after each move shows that a change is saved at once and not on
        // leaving.
        Assert.Equal(Describe(Runes), Describe(RuneFile.LoadData(ReadDataRune.Instance.AllRunes)));
    }

    private void Dismiss()
    {
        if (LifetimeCanvas.Instance.NotifyPopupController.isOpen)
        {
            Back();
        }

        TryClick("Summon/Close");
    }

    private bool TryClick(string button)
    {
        bool can = Game.CanClick(button);
        if (can)
        {
            Game.Click(button);
        }

        return can;
    }

    private ItemData? Select(List<ItemData> among)
    {
        TryClick("Back");
        // Next(0) gives 0, so an empty list yields null instead of an exception.
        var rune = among.ElementAtOrDefault(dice.Next(among.Count));
        if (rune is not null)
        {
            Tap(rune);
        }

        return rune;
    }

    private bool Summon()
    {
        var (offer, count, price) = dice.Next(4) == 0 ? ("Combo", 11, 1500) : ("Single", 1, 150);
        int before = Bag.Count;
        Game.Click("OpenSummon");
        Game.Click(offer + "/Pay");
        // The buttons are pressed even when the draw must fail, so that CheckBooks can see that a
        // refusal costs nothing.
        if (before + count > DataInventory.BagSize || gems < price)
        {
            return false;
        }

        gems -= price;
        // New runes are appended to the bag when paid for, before Collect, so they lie from the
        // old count onwards.
        Bag.GetRange(before, count).ForEach(rune => stock[rune.rarity]++);
        Game.ClickWhenReady("Collect");
        return true;
    }

    private bool Equip() => Select(Bag) is { } rune && TryClick("Equip") && rune.IsWorn;

    private bool Unequip() => Select(Shown.FindAll(rune => rune.IsWorn)) is { } rune && TryClick("Unequip") && !rune.IsWorn;

    private bool AutoEquip() => TryClick("AutoEquip");

    private bool Upgrade()
    {
        if (Select(Shown) is null)
        {
            return false;
        }

        Game.Click("Details/Upgrade");
        var (gemPrice, stonePrice) = (int.Parse(Game.Read("GemPrice")), int.Parse(Game.Read("StonePrice")));
        // The press comes first: without enough gems or stones it is still made, and must change
        // nothing.
        if (!TryClick("UpgradePanel/Confirm") || gems < gemPrice || stones < stonePrice)
        {
            return false;
        }

        (gems, stones) = (gems - gemPrice, stones - stonePrice);
        // A wait of 0 to 2 seconds can let the next move fall into the time before the new level
        // is shown.
        Game.Wait(dice.Next(3));
        return true;
    }

    private bool Fuse()
    {
        // A worn rune needs two of its kind in the bag. One in the bag counts itself, so with only
        // two the panel opens but cannot be confirmed.
        if (Select(Shown.FindAll(rune => Bag.Count(other => other.info == rune.info) >= 2)) is not { } rune)
        {
            return false;
        }

        Game.Click("Fuse");
        int price = int.Parse(Game.Read("StonePrice"));
        if (!TryClick("FusePanel/Confirm") || stones < price)
        {
            return false;
        }

        stones -= price;
        // Relies on the consumed rune object keeping its old rarity after the fusion.
        stock[rune.rarity] -= 3;
        stock[rune.rarity + 1]++;
        return true;
    }

    private bool Sell()
    {
        Game.Click("StartSale");
        var marked = Bag.FindAll(_ => dice.Next(14) == 0);
        marked.ForEach(Tap);
        if (dice.Next(4) == 0)
        {
            // The marks are left for the next move to trip over.
            return false;
        }

        Game.Click("Sale/Confirm");
        // A rune sells for 3 to the power of its rarity plus its level, so a rare at level 4
        // brings 9 + 4 = 13.
        stones += marked.Sum(rune => (int)Math.Pow(3, rune.rarity) + rune.currentLevel);
        marked.ForEach(rune => stock[rune.rarity]--);
        return marked.Count > 0;
    }

    private bool Wander()
    {
        Game.Click("Sort");
        Game.Click("RuneScreen/Close");
        Game.Click(dice.Next(2) == 0 ? "CampHero2" : "CampHero3");
        Game.Click("RuneStats");
        return true;
    }

    private bool Restart()
    {
        Game.Restart();
        // The restarted game is not on the rune screen, where Dismiss and CheckBooks expect to be.
        OpenRunes();
        return true;
    }
}
