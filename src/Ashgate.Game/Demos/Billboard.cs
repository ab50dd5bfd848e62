using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Demos;

/// <summary>
/// Shows a flat picture in a scene with depth: it turns its node to the camera, pointing the way that its parent goes.
/// </summary>
public sealed class Billboard : Component
{
    /// <summary>How a picture that is drawn pointing right follows its parent's z axis.</summary>
    public enum Heading
    {
        Ignored,

        /// <summary>It stays upright, and is mirrored while the parent looks left, as a figure is.</summary>
        Mirrors,

        /// <summary>It turns on the screen, as a projectile does.</summary>
        Turns,
    }

    public Heading Follows { get; init; }

    protected override void OnEnabled() => Face();

    protected override void OnLateFrame() => Face();

    private void Face()
    {
        if (Camera.Main?.Node is not { } camera)
            return;

        var seen = Vector3.Transform(Node.Parent?.Forward ?? Vector3.Zero, Quaternion.Inverse(camera.Rotation));
        var turn = Follows switch
        {
            Heading.Turns => Angles.Heading(seen),
            Heading.Mirrors when seen.X < 0 => Angles.Mirrored,
            _ => Vector3.Zero,
        };
        Node.Rotation = camera.Rotation * Angles.ToRotation(turn);
    }
}
