namespace Lanternhold.Engine.Tests;

public sealed class PlacementTests : CoreTest
{
    [Fact]
    public void A_watcher_hears_of_the_first_move_of_its_object_or_an_ancestor_after_each_read()
    {
        var (grandparent, elsewhere) = (Node.Create("grandparent"), Node.Create("elsewhere"));
        var parent = grandparent.AddChild("parent");
        var (watched, sibling) = (parent.AddChild("watched"), parent.AddChild("sibling"));
        var told = 0;
        watched.PlacementStale = () => told++;
        _ = watched.Position;

        (string Move, Action Act, bool Read, int Told)[] steps =
        [
            ("itself", () => watched.LocalPosition = Vector3.One, false, 1),
            ("again, unread", () => watched.Position = Vector3.UnitX, true, 1),
            ("its sibling", () => sibling.LocalPosition = Vector3.One, true, 1),
            ("its parent turned", () => parent.LocalRotation = 90, true, 2),
            ("its grandparent scaled", () => grandparent.LocalScale = new Vector3(2), true, 3),
            ("to another parent", () => watched.SetParent(elsewhere), true, 4),
            ("its old grandparent", () => grandparent.LocalPosition = Vector3.UnitY, true, 4),
            ("its new parent, read through a child", () => elsewhere.LocalPosition = Vector3.UnitY, false, 5),
        ];

        foreach (var (move, act, read, expected) in steps)
        {
            act();
            Assert.True(told == expected, $"after a move of {move}: told {told} times, not {expected}");
            if (read)
            {
                _ = watched.WorldMatrix;
            }
        }

        _ = watched.AddChild("child").Position;
        watched.LocalRotation = 45;
        Assert.Equal(6, told);
    }
}
