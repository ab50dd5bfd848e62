/*
 * Checks helpers for searching nodes, working out positions, hiding widgets and picking random
 * values. The tests need no running game: they call the static helpers on loose nodes or in a bare
 * world.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Utilities;

namespace Ashgate.Game.Tests.Utilities;

public sealed class SceneUtilityTests
{
    [Fact]
    public void A_search_prefers_own_children_and_then_the_earliest_subtree()
    {
        var (deep, later, own) = (new Node("pivot"), new Node("pivot"), new Node("pivot"));
        var root = new Node
        {
            Children = { new Node { Children = { new Node { Children = { deep } } } }, new Node { Children = { later } } },
        };
        // The first match lies three levels down in the first subtree, the other two levels down
        // in the second, so the order of subtrees counts, not depth. A direct child wins even when
        // added last.
        Assert.Same(deep, MathUtil.findChild(root, "pivot"));

        root.AddChild(own);
        Assert.Same(own, MathUtil.findChild(root, "pivot"));
        Assert.Null(MathUtil.findChild(root, "absent"));
    }

    [Fact]
    public void The_further_turn_is_about_the_worlds_axis()
    {
        var facingRight = new Node { LocalPosition = Vector3.One, LocalEuler = new Vector3(0, 90, 0) };

        // The node faces +x. A further 90 degrees turns that upwards, so 2 units raise y from 1 to
        // 3; the horizontal turn leads to -z, from 1 to -1.
        AssertNear(new Vector3(1, 3, 1), MathUtil.calcTargetPosByRotation(facingRight, 90, 2, isVer: true));
        AssertNear(new Vector3(1, 1, -1), MathUtil.calcTargetPosByRotation(facingRight, 90, 2, isVer: false));
        AssertNear(new Vector3(2, 0, 0), MathUtil.calcTargetPosByRotation1(Vector3.Zero, facingRight.Rotation, 90, 2));
        // The target is 10 away, so 5 units along the line is halfway.
        AssertNear(new Vector3(3, 4, 0), MathUtil.calcTargetPosByDis(Vector3.Zero, new Vector3(6, 8, 0), 5));

        static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual}");
    }

    [Fact]
    public void A_widget_under_a_hidden_parent_catches_no_pointer_but_still_takes_its_layer()
    {
        using var world = new World();
        var widget = new Widget { Components = { new IgnoreUiRaycastWhenInactive() } };
        var hider = new AutoDeactive();
        var parent = world.Spawn(new Node("Parent", hider) { Children = { widget } });
        Assert.True(widget.CatchesPointer);

        hider.deactive();
        // Comes after the parent is hidden, to show that the layer reaches nodes that are
        // inactive.
        Helper.SetLayerRecursively(parent, 5);

        Assert.Equal((false, 5), (widget.CatchesPointer, widget.Layer));
    }

    [Fact]
    public void A_random_pick_avoids_what_is_taken_and_ends_when_everything_is()
    {
        using var world = new World();

        // Fifty draws give both free values ample chance to come up, and sorting makes their order
        // irrelevant.
        Assert.Equal([2, 4], Enumerable.Range(0, 50).Select(_ => Helper.RandNotLoop([1, 3], [1, 2, 3, 4])).Distinct().Order());
        // With nothing free left, the pick returns a taken value instead of searching forever.
        Assert.Equal(1, Helper.RandNotLoop([1], [1]));
    }
}
