/*
 * Checks the order in which components get their hooks as scenes load, nodes are shown, hidden or
 * destroyed, and frames step. Watch puts a Witness on a node, which notes each hook in the Journal
 * as name.hook. Expect compares the notes gathered since the last Expect, so each call covers only
 * its own stretch. The last tests cover placement under a parent and values kept per application.
 */
namespace Lanternhold.Engine.Tests;

public sealed class LifeCycleTests : CoreTest
{
    [Fact]
    public void A_scene_is_created_in_order_then_announced_then_started()
    {
        Catalog.AddScene("first", root =>
        {
            Watch(root.AddChild("a"), created: _ => Journal.Add($"finds-{Find.Named("b")?.Name}"));
            Watch(root.AddChild("b"), order: -1);
        });
        Scenes.Loaded += Journal.Add;
        var load = Scenes.Load("first");
        load.IsHeld = true;
        Step();
        Expect("");

        load.IsHeld = false;
        Step();
        // The whole tree exists before any hook runs, so a already finds b. Order -1 puts b first
        // only among the updates; creating and starting follow the tree.
        Expect("a.created finds-b a.enabled b.created b.enabled first a.started b.started b.update a.update");
    }

    [Fact]
    public void Updates_run_by_order_and_in_order_of_arrival_among_equals()
    {
        Watch(Node.Create("a"));
        Watch(Node.Create("b"), order: 5);
        Watch(Node.Create("c"));
        Step();
        // Drops the notes of the first frame, so that only the next step's updates are compared.
        Journal.Clear();

        foreach (var (name, order) in new[] { ("d", 5), ("e", -1), ("f", 0), ("g", -1) })
        {
            Watch(Node.Create(name), order);
        }

        Step();
        Journal.RemoveAll(note => !note.EndsWith(".update", StringComparison.Ordinal));
        // Orders -1, 0 and 5 run in turn. Within 0, the newcomer f comes after a and c, which were
        // there before it.
        Expect("e.update g.update a.update c.update f.update b.update d.update");
    }

    [Fact]
    public void A_component_run_by_its_owner_gets_every_hook_but_those_of_the_frame()
    {
        var node = Node.Create("a");
        node.Add(new Witness(Journal, order: 0) { Owned = true });
        Step(2);
        node.SetActive(false);
        // Two steps pass with no update noted, yet the start still comes.
        Expect("a.created a.enabled a.started a.disabled");
    }

    [Fact]
    public void Only_what_is_kept_survives_a_scene_change()
    {
        Catalog.AddScene("empty", _ => { });
        // The kept node sits under a holder that is not kept itself, and its child must survive
        // along with it.
        var (kept, lost) = (Node.Create("holder").AddChild("kept"), Node.Create("lost"));
        var child = kept.AddChild("child");
        kept.KeepAcrossScenes();
        Scenes.Load("empty");
        Step();
        Assert.True(child.IsAlive());
        Assert.Null(lost.OrNull());
    }

    [Fact]
    public void An_inactive_object_gets_no_hook_until_an_ancestor_shows_it()
    {
        var parent = Node.Create("parent");
        parent.SetActive(false);
        Watch(parent.AddChild("a"));
        Step();
        Expect("");
        Assert.Null(Find.First<Witness>());

        parent.SetActive(true);
        // Created and enabled come within SetActive, before any step; started waits for the next
        // step.
        Expect("a.created a.enabled");
        Step();
        parent.SetActive(false);
        parent.SetActive(true);
        Step();
        parent.Destroy();
        // Started is noted once although the object is hidden and shown again. Destroying disables
        // first, and at once.
        Expect("a.started a.update a.disabled a.enabled a.update a.disabled a.destroyed");
    }

    [Fact]
    public void An_object_destroyed_while_created_never_starts_and_its_siblings_still_wake()
    {
        new Template("x", root =>
        {
            Watch(root.AddChild("a"), created: self => self.Node.Destroy());
            Watch(root.AddChild("b"), created: self => self.Enabled = false);
            Watch(root.AddChild("c"));
        }).Instantiate();
        Step();
        // a was never enabled, so it is destroyed without a disabled note. b switched itself off
        // and gets nothing after created.
        Expect("a.created a.destroyed b.created c.created c.enabled c.started c.update");
    }

    [Fact]
    public void An_exception_ends_only_its_own_hook()
    {
        Watch(Node.Create("a"), created: _ => throw new InvalidOperationException("boom"));
        Step();
        // The note is written before the callback throws, and the later hooks run as if nothing
        // had happened.
        Expect("a.created a.enabled a.started a.update");
        Assert.Contains("boom", Assert.Single(App.Log.Errors));
        App.Log.Problems.Clear();
    }

    [Fact]
    public void A_mirrored_parent_mirrors_children_and_reparenting_keeps_the_chosen_placement()
    {
        var parent = Node.Create("parent");
        (parent.Position, parent.LocalScale) = (new Vector3(10, 0, 0), new Vector3(-1, 1, 0));
        var child = parent.AddChild("child");
        child.LocalPosition = new Vector3(2, 1, 0);
        // The mirrored x gives 10 - 2 = 8.
        Assert.Equal(new Vector3(8, 1, 0), child.Position);

        child.SetParent(null);
        Assert.Equal(new Vector3(8, 1, 0), child.Position);
        child.SetParent(parent, keepWorldPlacement: false);
        // Detaching made the local x 8. Kept as it is under the mirrored parent, it gives 10 - 8 =
        // 2.
        Assert.Equal(new Vector3(2, 1, 0), child.Position);
    }

    [Fact]
    public void Each_application_has_its_own_slots()
    {
        var slot = new AppSlot<int>(() => 7);
        slot.Value++;
        Assert.Equal(8, slot.Value);
        Restart();
        Assert.Equal(7, slot.Value);
    }
}
