/*
 * Checks that world placements, worked out when read, stay right however moves and reads are
 * mixed. The first test counts calls to PlacementStale, which comes once after a read and then
 * stays silent until the next read. The second moves a root and reads its descendants at irregular
 * times.
 */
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
        // This first read arms the watcher; without a read there is nothing to go stale.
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

        // Each step moves something, compares the running total, and reads only if told to. The
        // second move adds nothing because nobody read after the first; the old grandparent adds
        // nothing because the node has left it.
        foreach (var (move, act, read, expected) in steps)
        {
            act();
            Assert.True(told == expected, $"after a move of {move}: told {told} times, not {expected}");
            if (read)
            {
                _ = watched.WorldMatrix;
            }
        }

        // Working out the child's place needs the watched node's too, so this counts as a read of
        // it and the turn below is told as the sixth.
        _ = watched.AddChild("child").Position;
        watched.LocalRotation = 45;
        Assert.Equal(6, told);
    }

    [Fact]
    public void A_descendant_read_now_and_then_stands_where_its_ancestors_last_put_it()
    {
        var root = Node.Create("root");
        var child = root.AddChild("child");
        var grandchild = child.AddChild("grandchild");
        grandchild.LocalPosition = Vector3.UnitY;

        // Which of the two is read after each move of the root: a move that nobody reads must not lose the next.
        (float X, bool ReadsChild, bool ReadsGrandchild)[] moves =
            [(1, false, true), (2, false, false), (3, true, false), (4, false, false), (5, false, true), (6, true, true)];
        // After the third move the child is up to date while the grandchild is still stale from
        // the second. The fourth must mark the child again, or the fifth would give the grandchild
        // an old x.
        foreach (var (x, readsChild, readsGrandchild) in moves)
        {
            root.LocalPosition = new Vector3(x, 0, 0);
            if (readsChild)
            {
                Assert.Equal(new Vector3(x, 0, 0), child.Position);
            }

            if (readsGrandchild)
            {
                Assert.Equal(new Vector3(x, 1, 0), grandchild.Position);
            }
        }

        child.LocalPosition = Vector3.UnitX;
        // The root's last x of 6 plus the child's own 1.
        Assert.Equal(new Vector3(7, 1, 0), grandchild.Position);
    }
}
