/*
 * Fires the chosen laser while the left button is held on the ground, and keeps one hit effect
 * alive where the beam meets a target. OnFrame spawns, aims and stops the laser; the trigger
 * volume's events, handled by Touch, spawn and remove the hit. The two sides meet in FIRING, which
 * only the pointer code changes.
 */
using System.Diagnostics;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.Physics;
using Ashgate.Engine.UI;
using Ashgate.Game.Skills.Visuals;

namespace Ashgate.Game.Demos.Browsers;

/// <summary>
/// The laser browser's turret: it fires along its x axis at the pointer, and shows a hit where the beam touches a solid.
/// </summary>
public sealed class SceneManager1 : EffectBrowser
{
    public const string Ground = "Invisible Ground";
    public const float BeamHeight = 1;

    private const float RayLength = 1000;
    private const float InstructionSeconds = 10.5f;
    private const float QuarterTurn = 90;

    public required IReadOnlyList<Template> lasers_prefabs { get; init; }

    /// <summary>One for each laser.</summary>
    public required IReadOnlyList<Template> hits_prefabs { get; init; }

    public Node? current_laser_animation { get; private set; }

    public Node? current_hit_animation { get; private set; }

    /// <summary>The beam is on and follows the pointer.</summary>
    public bool FIRING { get; private set; }

    protected override IReadOnlyList<Template> Effects => lasers_prefabs;

    protected override void OnCreated()
    {
        // The trigger must be on the same node, as it has to turn with the turret.
        var trigger = Node.Require<TriggerVolume>();
        trigger.Entered += Touch;
        trigger.Stayed += Touch;
        trigger.Exited += _ => RemoveHit();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        World.Find(Instructions)?.Destroy(InstructionSeconds);
    }

    protected override void OnFrame()
    {
        // A press that lands on a widget, such as the arrow buttons, does not fire.
        if (Input.WasPressed(PointerButton.Left) && UiQuery.ReceiverAt(Input.Pointer) is null && CastPointer() is { } hit)
        {
            FIRING |= hit.Volume.Node.Name == Ground;
            current_laser_animation = lasers_prefabs[index_fx].Spawn(Node.Position);
        }

        if (Input.WasReleased(PointerButton.Left))
        {
            FIRING = false;
            Stop(current_laser_animation);
        }

        if (FIRING)
            Aim();
        if (WantsPrevious)
            Turn(-1);
        if (WantsNext)
            Turn(1);
        if (Input.WasPressed(Key.Space) && Debugger.IsAttached)
            Debugger.Break();
    }

    /// <summary>
    /// Null without a main camera, or when the ray meets no volume within RayLength.
    /// </summary>
    private static (Volume Volume, Vector3 Point)? CastPointer() =>
        Camera.Main?.ScreenToRay(Input.Pointer) is { } ray ? Volume.Raycast(ray.Origin, ray.Direction, RayLength) : null;

    private static void Stop(Node? effect) => effect.Live()?.Send(nameof(AnimationHandler.StopAnimation));

    private void Aim()
    {
        if (CastPointer() is not { } hit || current_laser_animation.Live() is not { } laser)
            return;

        // The point is raised to the beam's height, so the laser turns without tilting.
        laser.LookAt(hit.Point with { Y = BeamHeight });
        // LookAt points the z axis at the target, but the beam lies along x. A quarter turn less
        // swaps them: for a target straight along z the yaw goes from 0 to -90, and x points
        // there. The turret takes the same angles, which brings its trigger under the beam.
        Node.Euler = laser.Euler -= Vector3.UnitY * QuarterTurn;
    }

    private void Touch(Volume other)
    {
        // Stayed comes repeatedly, so ??= spawns only when no hit is held. After the button is
        // released, the next call removes it.
        if (FIRING)
            current_hit_animation ??= hits_prefabs[index_fx].Spawn(other.Node.Position);
        else
            RemoveHit();
    }

    private void RemoveHit()
    {
        Stop(current_hit_animation);
        current_hit_animation = null;
    }
}
