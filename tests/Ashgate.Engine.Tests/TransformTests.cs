/*
 * Tests that angles, rotations and world points of nested nodes tell the same story. One test
 * follows a half turn through three nodes with exact numbers, the other tries random angles on a
 * parent and its child.
 */
using CsCheck;

namespace Ashgate.Engine.Tests;

public sealed class TransformTests
{
    private static readonly Gen<Vector3> AnyEuler = Gen.Int[-360, 360].Array[3].Select(d => new Vector3(d[0], d[1], d[2]));

    [Fact]
    public void A_half_turn_reads_back_exactly_through_parents_and_mirrors_the_children()
    {
        var pivot = new Node("pivot") { LocalPosition = new Vector3(1.5f, 2, 0), LocalEuler = new Vector3(0, 0, 30) };
        var visual = new Node("visual") { LocalEuler = Angles.Mirrored, Children = { pivot } };
        var hero = new Node("hero") { LocalPosition = new Vector3(10, 0, 0), Children = { visual } };

        Assert.Equal(new Vector3(0, 180, 30), pivot.Euler);
        // The half turn flips the pivot's own 1.5 along X, so it stands at 10 - 1.5 = 8.5.
        Assert.Equal(new Vector3(8.5f, 2, 0), pivot.Position);
        Assert.Equal(Angles.Mirrored, Angles.FromRotation(visual.Rotation));

        hero.LocalEuler = new Vector3(0, -180, 0);
        // The hero's half turn cancels that of the visual, which puts the pivot at 10 + 1.5 =
        // 11.5.
        Assert.Equal((Vector3.Zero, 11.5f), (visual.Euler, pivot.Position.X));
    }

    [Fact]
    public void Angles_matrices_and_quaternions_agree_for_any_parent_and_child() => Gen.Select(AnyEuler, AnyEuler).Sample((outer, inner) =>
    {
        var child = new Node { LocalEuler = inner };
        _ = new Node { LocalEuler = outer, Children = { child } };
        var point = new Vector3(1, 2, 3);
        var expected = child.ToWorld(point);

        Assert.True(Vector3.Distance(expected, Vector3.Transform(point, child.Rotation)) < 0.01f);
        // Writing back the angles just read may store other numbers, but the point must stay where
        // it was.
        child.Euler = child.Euler;
        Assert.True(Vector3.Distance(expected, child.ToWorld(point)) < 0.01f);
    }, threads: 1);
}
