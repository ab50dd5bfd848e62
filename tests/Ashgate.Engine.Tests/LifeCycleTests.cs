/*
 * Checks the order of component callbacks, the node tree and scene changes. Probes made by Probed
 * write into one shared list, so the order between several components is visible too. TakeCalls
 * joins and empties that list, which means that each expected string covers only what happened
 * since the previous take. Some callbacks come directly from Spawn or SetActive, others only when
 * Step runs.
 */
namespace Ashgate.Engine.Tests;

public sealed class LifeCycleTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_gets_its_calls_in_order_and_its_first_frame_once()
    {
        var node = World.Spawn(Probed("a"));
        Assert.Equal("a.created a.enabled", TakeCalls());

        // The node is active already, so this must add no second enabled call.
        node.SetActive(true);
        Step();
        Assert.Equal("a.first a.frame", TakeCalls());

        node.SetActive(false);
        Step();
        node.SetActive(true);
        Step();
        // Switching back on repeats enabled but not first, which comes once in a component's life.
        Assert.Equal("a.disabled a.enabled a.frame", TakeCalls());

        World.SetPaused(true);
        World.Quit();
        Assert.Equal("a.paused a.quit a.disabled a.destroyed", TakeCalls());
    }

    [Fact]
    public void An_inactive_node_gets_nothing_and_its_first_frame_waits()
    {
        var hidden = World.Spawn(new Node("parent") { ActiveSelf = false, Children = { Probed("a") } });
        Step();
        Assert.Empty(calls);

        hidden.SetActive(true);
        hidden.SetActive(false);
        Step();
        // Creation waits for the first activation and happens inside SetActive. The node is off
        // again before the step, so its first frame is still owed and arrives after the next
        // activation.
        Assert.Equal("a.created a.enabled a.disabled", TakeCalls());

        hidden.SetActive(true);
        Step();
        Assert.Equal("a.enabled a.first a.frame", TakeCalls());
    }

    [Fact]
    public void A_destroyed_node_works_until_the_end_of_the_step_and_then_reads_as_absent()
    {
        var child = Probed("b");
        var probe = child.Require<Probe>();
        var node = World.Spawn(new Node("a") { Children = { child } });

        node.Destroy();
        // Destroy only marks the node; until the step ends, Live still returns the component
        // itself.
        Assert.Same(probe, probe.Live());
        Step();

        Assert.Null(probe.Live());
        Assert.Null(node.Live());
        // The object stays readable through a reference held from before; only Live reports it as
        // gone.
        Assert.Equal("b", probe.Node.Name);
        // The child still gets its frame in the step that destroys it, and goes down together with
        // its parent.
        Assert.EndsWith("b.frame b.disabled b.destroyed", TakeCalls());
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void Finding_sees_active_nodes_only_but_child_lookup_sees_all()
    {
        var hand = Probed("hand");
        var arm = new Node("arm") { ActiveSelf = false, Children = { hand } };
        var body = World.Spawn(new Node("body") { Children = { arm } });

        Assert.Null(World.Find("hand"));
        Assert.Null(World.Find<Probe>());
        Assert.Same(hand, body.FindChild("arm/hand"));
        // FindChild follows a path from the direct children, so a grandchild's bare name finds
        // nothing.
        Assert.Null(body.FindChild("hand"));

        arm.SetActive(true);
        Assert.Same(hand, World.Find("hand"));
        Assert.Same(hand, World.Find<Probe>()?.Node);
    }

    [Fact]
    public void A_walk_of_the_tree_goes_depth_first_in_order_and_leaves_switched_off_branches_out_unless_asked()
    {
        var arm = new Node("arm") { ActiveSelf = false, Children = { new Node("hand") { Children = { new Node("finger") } } } };
        var body = new Node("body") { Children = { new Node("head"), arm, new Node("leg") { Children = { new Node("foot") } } } };

        Assert.Equal(["body", "head", "leg", "foot"], body.Tree().Select(node => node.Name));
        Assert.Equal(["body", "head", "arm", "hand", "finger", "leg", "foot"], body.Tree(includeInactive: true).Select(node => node.Name));
        // The starting node is subject to the same rule: if it is switched off itself, the walk is
        // empty.
        Assert.Empty(arm.Tree());
    }

    [Fact]
    public void An_exception_ends_only_its_own_call()
    {
        // The probe calls this hook from inside its own callback, so the exception leaves through
        // OnFrame.
        World.Spawn(Probed("a")).Require<Probe>().Also = call => _ = call == "frame" ? throw new InvalidOperationException("boom") : 0;
        World.Spawn(Probed("b"));

        Step(2);

        Assert.Equal(2, calls.Count(call => call == "b.frame"));
        // Two errors in two steps show that the failing component is not switched off but called
        // again.
        Assert.Equal(2, Errors.Take().Count(error => error.Contains("boom")));
    }

    [Fact]
    public void A_call_by_name_reaches_only_marked_methods()
    {
        var node = World.Spawn(Probed("a"));
        calls.Clear();

        Assert.True(node.Send(nameof(Probe.Marked), "hello"));
        Assert.False(node.Send(nameof(Probe.Unmarked), "intruder"));
        Assert.Equal("a.hello", TakeCalls());
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_kept_nodes_with_every_creation_first()
    {
        // Preloading lasts until the test completes this source, which lets it hold the load at
        // each stage.
        var preload = new TaskCompletionSource();
        Scenes.Register(new TwoNodes(this, preload.Task));
        var kept = World.Spawn(new Node("kept") { OutlivesScene = true });
        var old = World.Spawn(new Node("old"));

        var load = Scenes.LoadInBackground("Two");
        Step();
        Assert.Equal(0, load.Progress);

        // Must be set before the preload completes, or the next step could already swap the
        // scenes.
        load.AllowActivation = false;
        preload.SetResult();
        Step();
        Assert.Equal((SceneLoad.ReadyProgress, ""), (load.Progress, Scenes.Current));

        (load.AllowActivation, Time.Scale) = (true, 0);
        Step();
        // Within a scene, every node is created before the first is enabled, so a component can
        // find its neighbours when it is enabled. Time.Scale was set to 0 just before, and the
        // change of scene puts it back to 1.
        Assert.Equal("a.created b.created a.enabled b.enabled a.first b.first", TakeCalls());
        Assert.Equal((true, false, 1f, "Two"), (old.IsDestroyed, kept.IsDestroyed, Time.Scale, Scenes.Current));
    }

    private Node Probed(string name) => new(name, new Probe(calls));

    private string TakeCalls()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    private sealed class TwoNodes(LifeCycleTests test, Task preload) : Scene
    {
        public override string Name => "Two";

        public override IEnumerable<Node> Build() => [test.Probed("a"), test.Probed("b")];

        public override Task Preload() => preload;
    }
}
