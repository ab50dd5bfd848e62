/*
 * Solve walks the bones in the skeleton's solving order and stores a matrix and a total angle for
 * each, which later bones and the drawing code read by index. A bone's parent, and its pin if it
 * has one, must therefore be solved before it. Ordinary bones go straight to Place; a pinned bone
 * goes to Reach, which works out the two bones above it backwards from the pin.
 */
using Ashgate.Engine.Animation.Clips;

namespace Ashgate.Engine.Animation.Figures;

/// <summary>Works out where a pose puts each bone, as a matrix from the drawing at rest to the posed drawing.</summary>
internal sealed class Rig(Skeleton skeleton)
{
    private readonly Matrix3x2[] matrices = new Matrix3x2[skeleton.Bones.Length];

    /// <summary>Each bone's turn in radians, with all that its parents add.</summary>
    private readonly float[] angles = new float[skeleton.Bones.Length];

    public Matrix3x2 this[Bone bone] => matrices[bone.Index];

    public void Solve(Pose pose, Springs? springs = null)
    {
        foreach (var bone in skeleton.SolvingOrder)
        {
            if (bone.Pin is { } pin)
            {
                // This places the two bones above as well, so whatever hangs from them has to come
                // later in the order.
                Reach(bone, pin, pose);
                continue;
            }

            var joint = PosedJoint(bone, bone.Parent, pose);
            var angle = AngleOf(bone.IsSteady ? skeleton.Root : bone.Parent) + OwnAngle(bone, pose);
            if (bone.Lag > 0 && springs is not null)
                angle = springs.Follow(bone, angle, joint);

            Place(bone, pose, joint, angle);
        }
    }

    private static float OwnAngle(Bone bone, Pose pose) => float.DegreesToRadians(pose[bone, Channel.Rotation]);

    private static float Heading(Vector2 way) => MathF.Atan2(way.Y, way.X);

    private float AngleOf(Bone? bone) => bone is null ? 0 : angles[bone.Index];

    private Vector2 PosedJoint(Bone bone, Bone? carrier, Pose pose)
    {
        var joint = bone.Joint + new Vector2(pose[bone, Channel.X], pose[bone, Channel.Y]);
        return carrier is null ? joint : Vector2.Transform(joint, this[carrier]);
    }

    private void Place(Bone bone, Pose pose, Vector2 joint, float angle)
    {
        // The angle is a total, and the parent's matrix brings its own turn, so that is taken off
        // first: a total of 50° under a parent at 30° leaves 20°.
        var matrix = Matrix3x2.CreateTranslation(-bone.Joint)
            * Matrix3x2.CreateScale(pose[bone, Channel.ScaleX], pose[bone, Channel.ScaleY])
            * Matrix3x2.CreateRotation(angle - AngleOf(bone.Parent));
        if (bone.Parent is { } parent)
            matrix *= this[parent];

        // Shifts the result so that the bone's joint lands exactly on the given point, wherever
        // the parent's matrix had put it.
        matrix.Translation += joint - Vector2.Transform(bone.Joint, matrix);
        matrices[bone.Index] = matrix;
        angles[bone.Index] = angle;
    }

    /// <summary>Bends a limb the way it is drawn bent, until its end is on its pin or the limb is straight.</summary>
    private void Reach(Bone end, Bone pin, Pose pose)
    {
        var lower = end.Parent!;
        var upper = lower.Parent!;
        var carrier = upper.Parent!;
        // A carrier scaled to nothing has no inverse. Otherwise the work is done in the carrier's
        // rest space, where the limb has its drawn lengths.
        if (!Matrix3x2.Invert(this[carrier], out var intoCarrier))
            intoCarrier = Matrix3x2.Identity;

        var start = PosedJoint(upper, null, pose);
        var way = Vector2.Transform(PosedJoint(end, pin, pose), intoCarrier) - start;
        var first = lower.Joint - upper.Joint;
        var second = end.Joint - lower.Joint;
        // At least 1, so that a pin on top of the limb's start does not divide by zero.
        var distance = MathF.Max(way.Length(), 1);
        var cosine = (first.LengthSquared() + distance * distance - second.LengthSquared()) / (2 * first.Length() * distance);
        // By the law of cosines, lengths 30 and 40 with a distance of 50 give a cosine of 0.6,
        // about 53°. At a distance of 80 it would be 1.19; the clamp makes that 1, a straight
        // limb. The sign keeps the middle joint on the side where it is drawn.
        var bend = MathF.Acos(Math.Clamp(cosine, -1, 1)) * (first.X * second.Y >= first.Y * second.X ? -1 : 1);
        var firstHeading = Heading(way) + bend;
        var middle = first.Length() * new Vector2(MathF.Cos(firstHeading), MathF.Sin(firstHeading));

        // Each of the three needs the matrix of the one before. The rotations that the pose gives
        // the upper and lower bones are not used; the end turns with its pin, but stays attached
        // to the limb even when that falls short.
        Place(upper, pose, PosedJoint(upper, carrier, pose), AngleOf(carrier) + firstHeading - Heading(first));
        Place(lower, pose, Vector2.Transform(lower.Joint, this[upper]), AngleOf(carrier) + Heading(way - middle) - Heading(second));
        Place(end, pose, Vector2.Transform(end.Joint, this[lower]), AngleOf(pin) + OwnAngle(end, pose));
    }
}
