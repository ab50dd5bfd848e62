/*
 * Turns pointer movement into a swing velocity that builds up while a button is held and fades in
 * every frame, so the camera glides on after release. The same frame step eases the field of view
 * towards the zoom state.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Demos.Moves;

/// <summary>The showcase camera: dragging swings it about the middle of the scene, and the right button zooms.</summary>
public sealed class CameraRotate : Component
{
    public const int zoom = 22;
    public const int normal = 40;

    private const float smooth = 5;
    private const float Damping = 10;
    private const float SwingExponent = 1.5f;
    private const float AxisPerPixel = 0.04f;

    private static readonly Vector3 pivot = Vector3.UnitY;

    private float rotationVelocity;
    private float lastPointerX;
    private bool clickingButton;
    private bool isZoomed;

    public required Camera cam { get; init; }

    protected override void OnFrame()
    {
        var pressed = Input.WasPressed(PointerButton.Left) || Input.WasPressed(PointerButton.Right);
        // A press counts as no movement, so a pointer that lands far from its last position
        // doesn't jerk the camera.
        var moved = pressed ? 0 : (Input.Pointer.X - lastPointerX) / Screen.UiScale * AxisPerPixel;
        lastPointerX = Input.Pointer.X;
        // Decided at the press and kept for the whole drag.
        if (pressed)
            clickingButton = UiQuery.ReceiverAt(Input.Pointer) is not null;
        // The power takes the absolute value because a negative base would give NaN; 4 adds 8 and
        // -4 adds -8.
        if (!clickingButton && (Input.IsHeld(PointerButton.Left) || Input.IsHeld(PointerButton.Right)))
            rotationVelocity += MathF.CopySign(MathF.Pow(MathF.Abs(moved), SwingExponent), moved);

        rotationVelocity = float.Lerp(rotationVelocity, 0, Time.Delta * Damping);
        cam.Node.Position = Vector3.Transform(cam.Node.Position, Angles.ToRotation(Vector3.UnitY * rotationVelocity));
        cam.Node.LookAt(pivot);

        isZoomed ^= Input.WasPressed(PointerButton.Right);
        cam.FieldOfView = float.Lerp(cam.FieldOfView ?? normal, isZoomed ? zoom : normal, Time.Delta * smooth);
    }
}
