namespace Ashgate.Engine;

/// <summary>Euler angles in degrees. A rotation turns about z first, then x, then y.</summary>
public static class Angles
{
    /// <summary>The half turn that makes a figure face left.</summary>
    public static readonly Vector3 Mirrored = new(0, 180, 0);

    private const float Epsilon = 1e-12f;

    public static Vector3 Normalize(Vector3 euler) => new(Normalize(euler.X), Normalize(euler.Y), Normalize(euler.Z));

    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float Normalize(float degrees) => degrees is >= 0 and < 360 ? degrees : (degrees % 360 + 360) % 360;

    /// <summary>The turn about z that points the x axis along a direction in the x-y plane.</summary>
    public static Vector3 Heading(Vector3 direction) => new(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));

    public static Quaternion ToRotation(Vector3 euler)
    {
        var radians = Vector3.DegreesToRadians(euler);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        var radians = level > 1e-4f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        // Rounding takes the noise off, so that a half turn comes back as exactly 180.
        return Normalize(Vector3.Round(Vector3.RadiansToDegrees(radians) * 1000) / 1000);
    }

    /// <summary>The rotation that points the z axis along a direction; none for a direction of no length.</summary>
    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        if (direction.LengthSquared() < Epsilon)
            return Quaternion.Identity;

        var forward = Vector3.Normalize(direction);
        var side = Vector3.Cross(up, forward);
        if (side.LengthSquared() < Epsilon)
            side = Vector3.Cross(MathF.Abs(forward.Z) < 0.9f ? -Vector3.UnitZ * MathF.CopySign(1, forward.Y) : Vector3.UnitY, forward);

        var right = Vector3.Normalize(side);
        var axes = Matrix4x4.Create(new(right, 0), new(Vector3.Cross(forward, right), 0), new(forward, 0), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    /// <summary>Exact for quarter turns, so that mirroring never drifts a position.</summary>
    public static Matrix4x4 ToMatrix(Vector3 euler)
    {
        if (euler == Vector3.Zero)
            return Matrix4x4.Identity;

        var (sx, cx) = float.SinCosPi(euler.X / 180);
        var (sy, cy) = float.SinCosPi(euler.Y / 180);
        var (sz, cz) = float.SinCosPi(euler.Z / 180);
        return new Matrix4x4(
            cz * cy + sz * sx * sy, sz * cx, sz * sx * cy - cz * sy, 0,
            cz * sx * sy - sz * cy, cz * cx, sz * sy + cz * sx * cy, 0,
            cx * sy, -sx, cx * cy, 0,
            0, 0, 0, 1);
    }

    internal static Vector3 Combine(Vector3 parent, Vector3 local) =>
        TurnsOnlyAboutY(parent) || local is { X: 0, Y: 0 }
            ? Normalize(parent + local)
            : FromRotation(ToRotation(parent) * ToRotation(local));

    internal static Vector3 Relative(Vector3 parent, Vector3 world) =>
        TurnsOnlyAboutY(parent) || (parent.X == world.X && parent.Y == world.Y)
            ? world - parent
            : FromRotation(Quaternion.Inverse(ToRotation(parent)) * ToRotation(world));

    private static bool TurnsOnlyAboutY(Vector3 euler) => euler is { X: 0, Z: 0 };
}
