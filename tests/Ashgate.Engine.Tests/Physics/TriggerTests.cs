/*
 * Checks trigger contacts, overlap queries and simple body motion. Box spawns a node with a probe
 * and a collider, and ContactsAfter runs some steps and returns only the entry and exit calls,
 * emptying the list for the next check. Contacts are reported during steps, so a change to a
 * collider shows only after the next ContactsAfter.
 */
using Ashgate.Engine.Physics;

namespace Ashgate.Engine.Tests.Physics;

public sealed class TriggerTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Entry_is_reported_once_and_switching_off_and_on_gives_an_exit_and_a_fresh_entry()
    {
        var (box, target) = (Box("box", 0), Box("target", 0.5f));
        Assert.Equal("box.+target target.+box", ContactsAfter(3));

        // Both changes fall between two steps, yet the contact must not look unbroken: the exits
        // come first, then new entries.
        box.Enabled = false;
        box.Enabled = true;
        Assert.Equal("box.-target target.-box target.+box box.+target", ContactsAfter(1));

        box.Node.SetActive(false);
        Assert.Equal("target.-box box.-target", ContactsAfter(1));

        box.Node.SetActive(true);
        ContactsAfter(1);
        target.Node.Position = new Vector3(5, 0, 0);
        Assert.Equal("target.-box box.-target", ContactsAfter(2));
    }

    [Fact]
    public void Entries_wait_while_time_stands_still_and_reach_a_listener_that_came_after_its_collider()
    {
        World.Spawn(new Node("wall", new BoxCollider()));
        // The probe is added after the spawn, so the collider exists before its listener. The wall
        // has no probe, which is why only one side is reported.
        World.Spawn(new Node("late", new BoxCollider())).Add(new Probe(calls));
        Time.Scale = 0;
        Assert.Equal("", ContactsAfter(2));

        Time.Scale = 1;
        Assert.Equal("late.+wall", ContactsAfter(2));
    }

    [Fact]
    public void A_collider_that_switches_itself_off_at_its_first_contact_meets_no_other()
    {
        var shot = Box("shot", 0);
        // The hook gets the call without the node's name, so an entry starts with '+'. It switches
        // the collider off during the callback, before the second overlapping box is reported.
        shot.Node.Require<Probe>().Also = call => shot.Enabled &= !call.StartsWith('+');
        Box("near", 0.9f);
        Box("far", -0.9f);

        Assert.DoesNotContain("far", ContactsAfter(2));
    }

    [Fact]
    public void A_mirrored_parent_carries_its_box_to_the_other_side_and_overlaps_come_oldest_first()
    {
        var ahead = new BoxCollider { Offset = new Vector2(3, 0) };
        var parent = World.Spawn(new Node("hero") { Children = { new Node("box", ahead) } });
        var (first, second) = (Box("first", -2), Box("second", -4));
        var found = new List<Collider>();

        // Both boxes have their centres 1 away from the circle's. A radius of 0.6 reaches them and
        // 0.4 below does not, which leaves only the mirrored box, whose offset of 3 then lies at
        // -3.
        Triggers.OverlapCircle(new Vector2(-3, 0), 0.6f, found);
        Assert.Equal([first, second], found);

        parent.LocalEuler = Angles.Mirrored;
        Triggers.OverlapCircle(new Vector2(-3, 0), 0.4f, found);
        // The list held two colliders before, so the query replaces its contents instead of adding
        // to them.
        Assert.Equal([ahead], found);
    }

    [Fact]
    public void A_pushed_body_rises_stands_still_at_scale_zero_and_comes_to_rest_on_its_floor()
    {
        var body = World.Spawn(new Node("coin")).Add(new RigidBody { Floor = -1 });
        body.Push(new Vector2(60, 300));
        StepSeconds(0.5f);
        var top = body.Node.Position;
        Assert.InRange(top.Y, 1, 1.5f);

        Time.Scale = 0;
        Step(10);
        Assert.Equal(top, body.Node.Position);

        Time.Scale = 1;
        StepSeconds(4);
        // The height must be exactly the floor's, and the sideways speed from the push must be
        // gone as well.
        Assert.Equal((-1, Vector2.Zero), (body.Node.Position.Y, body.Velocity));
    }

    private BoxCollider Box(string name, float x) =>
        World.Spawn(new Node(name, new Probe(calls), new BoxCollider()) { LocalPosition = new Vector3(x, 0, 0) }).Require<BoxCollider>();

    private string ContactsAfter(int steps)
    {
        Step(steps);
        var contacts = string.Join(' ', calls.Where(call => call.Contains('+') || call.Contains('-')));
        calls.Clear();
        return contacts;
    }
}
