/*
 * Fills the offer views by hand and reads back the texts and sprites they were given. The
 * constructor makes one root node, and Picture and Text hang new images and labels under it for a
 * controller to write to. A test then calls InitValue, or OnClick on the button, and compares what
 * those parts hold afterwards. xUnit builds a new instance for each case, so no nodes carry over
 * from one case to the next.
 */
namespace Lanternhold.Tests;

/// <summary>The views and tiles that no screen places yet.</summary>
public sealed class BundleViewTests : StoreTest
{
    private readonly Node root;

    public BundleViewTests() => root = Node.Create("Views");

    [Fact]
    public void TheContentViewsShowTheirOffers()
    {
        Image[] pictures = [Picture(), Picture(), Picture()];
        Label[] amounts = [Text(), Text(), Text()];
        // Both controllers write to the same pictures and amounts, so each InitValue overwrites
        // the last one's result and must be checked before the next call.
        var items = new ItemsGroupController { gemAmount = Text(), itemsAvatar = pictures, itemsAmount = amounts };
        var hero = new SingleHeroGroupController { heroAvatar = Picture(), itemsAvatar = pictures, itemsAmount = amounts };

        items.InitValue("lh.offer.worldmap.starterbundl");
        // The gem label is put in front of the three item labels: 250 gems, then quantities 2, 3
        // and 4.
        Assert.Equal(["250", "2", "3", "4"], amounts.Prepend(items.gemAmount).Select(label => label.Text));
        hero.InitValue("lh.offer.luckychests.totemist");
        Assert.Equal((Reward("hero_9"), Reward("pw_2"), "3"), (hero.heroAvatar.Sprite, pictures[2].Sprite, amounts[2].Text));
        new MultiHeroesGroupController { heroesAvatar = pictures }.InitValue("lh.offer.worldmap.special");
        Assert.Equal([Reward("hero_3"), Reward("hero_4"), Reward("hero_5")], pictures.Select(picture => picture.Sprite));
    }

    [Theory]
    [InlineData(RewardType.Life, "Life")]
    [InlineData(RewardType.Money, "Money")]
    [InlineData(RewardType.Key, null)]
    public void TheSingleItemViewShowsOnlyTheBadgeOfItsType(RewardType type, string? badge)
    {
        // The node's name is what the final assertion reads to tell the badges apart.
        ItemQuantityController Badge(string name) => root.AddChild(name).Add(new ItemQuantityController { itemQuantity = Text() });
        var view = new SingleItemGroupController { GemQuantity = Badge("Gem"), LifeQuantity = Badge("Life"), MoneyQuantity = Badge("Money") };

        root.Add(view).InitValue(type, 5);
        view.Show();

        // SingleOrDefault throws on two matches, so a second visible badge fails the test too. A
        // key has no badge of its own, hence null.
        Assert.Equal(badge, root.GetAllInChildren<ItemQuantityController>().SingleOrDefault()?.Node.Name);
    }

    [Theory]
    [InlineData("lh.stone_pack_1", "Rune chest")]
    [InlineData("lh.stone_pack_2", "Rune chest 10 + 1")]
    public void ARuneChestTileIsNamedByItsProduct(string productID, string title) =>
        Assert.Equal(title, root.Add(new StoreItemRunePack { productID = productID, titleText = Text() }).titleText!.Text);

    [Fact]
    public void TheFanPageButtonDoesNothing()
    {
        var button = root.Add(new OpenFBFanpageButtonController());
        // The listener fails the test if it runs, so OnClick must return without reaching it.
        button.onClick.Add(() => Assert.Fail("The button ran its listeners."));

        button.OnClick();

        Assert.Empty(Game.OpenedLinks);
    }

    private static Sprite? Reward(string name) => Resources.Sprite($"{GameTools.RewardPictures}lucky_item_{name}");

    private Image Picture() => root.AddChild("Picture").Add(new Image());

    private Label Text() => root.AddChild("Text").Add(new Label());
}
