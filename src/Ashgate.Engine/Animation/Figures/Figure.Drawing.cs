/*
 * Draws the figure in a fixed order: sample the pose, tell the springs how far the node has moved,
 * solve the rig, then draw the shadow and the bones. The rig needs both the pose and the springs'
 * new step, and the bones need the solved matrices. The time and place of the last draw are kept
 * between calls to measure that movement.
 */
using Ashgate.Engine.Animation.Clips;
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Animation.Figures;

public sealed partial class Figure
{
    private const float ShadowFlatness = 0.2f;

    /// <summary>The height in pixels at which the shadow has shrunk to half.</summary>
    private const float ShadowHalfHeight = 300;

    /// <summary>
    /// OnEnabled sets this to negative infinity, so the first draw after it hands the springs an
    /// infinite elapsed time.
    /// </summary>
    private double drawnAt;
    private Vector3 drawnPlace;

    private Sprite ShadowSprite => field ??= Sprite.Load("effects/shadow");

    protected override void Draw(DrawList list, in RenderView view)
    {
        var frame = DrawnFrame;
        Sample(view.Blend);
        BeginSwing(frame, animator?.ClockAt(view.Blend) ?? 0);
        body.Rig.Solve(body.Pose, body.Springs);

        var state = list.State with { Transform = body.Skeleton.Placement * list.Transform };
        list.State = state;
        if (CastsShadow && body.Skeleton.Shadow > 0)
            DrawShadow(list, frame);

        // Fades from 0.65 to 0, slowly at first: halfway through it is still 0.65 * (1 - 0.25),
        // about 0.49. Before any Blink the elapsed share is infinite, which the ease maps to 1, so
        // nothing flashes. The shadow is already drawn and stays unaffected.
        var blink = BlinkStrength * (1 - Ease.In.At((Time.RealElapsed - blinkedAt) / BlinkSeconds));
        state = state with { Flash = MathF.Max(state.Flash, blink) };
        foreach (var bone in body.Skeleton.Bones)
            DrawBone(list, bone, state, view.Blend);
    }

    private void BeginSwing(in Matrix4x4 frame, double now)
    {
        var moved = frame.Translation - drawnPlace;
        // Turns the movement into the drawing's pixels, where Y runs down and X is mirrored when
        // the figure faces left.
        var pixels = new Vector2(moved.X * MathF.Sign(frame.M11 * body.Skeleton.Placement.M11), -moved.Y) * Sprite.PixelsPerUnit;

        // In the interface a unit is already a pixel, and a sliding panel is no reason for a cape to fly.
        body.Springs.Begin((float)(now - drawnAt), AnimationSystem.IsOnRealTime(Node) ? default : pixels);
        (drawnAt, drawnPlace) = (now, frame.Translation);
    }

    private void DrawShadow(DrawList list, in Matrix4x4 frame)
    {
        var root = body.Skeleton.Root;
        var pixelsPerUnit = Sprite.PixelsPerUnit / (frame.Y.Length() * body.Skeleton.Placement.M22);
        // The subtraction binds tighter than ??, so a null GroundY makes the whole drop 0, not the
        // ground height.
        var drop = MathF.Max(frame.M42 - GroundY ?? 0, 0) * pixelsPerUnit;
        // Height is the drop plus the lift of the root in the pose, where up is negative: a drop
        // of 100 with Y at -200 gives 300 / 600, half the size and opacity.
        var nearness = ShadowHalfHeight / (ShadowHalfHeight + MathF.Max(drop - body.Pose[root, Channel.Y], 0));
        var size = new Vector2(2, 2 * ShadowFlatness) * body.Skeleton.Shadow * nearness;
        var centre = root.Joint + new Vector2(body.Pose[root, Channel.X], drop);
        list.Draw(ShadowSprite, Rect.Around(centre, size), Color.White.WithAlpha(nearness * body.Pose[root, Channel.Alpha]));
    }

    private void DrawBone(DrawList list, Bone bone, in DrawState state, float blend)
    {
        var pose = body.Pose;
        var (tint, flash) = (Color.White, state.Flash);
        for (var link = bone; link is not null; link = link.Parent)
        {
            var shown = pose[link, Channel.Shown];
            // One hidden link hides all that hangs from it, smear included; IsHidden decides only
            // while the clip leaves the channel as drawn.
            if (shown == Channels.AsDrawn ? link.IsHidden : shown == 0)
                return;
            tint *= new Color(pose[link, Channel.Red], pose[link, Channel.Green], pose[link, Channel.Blue], pose[link, Channel.Alpha]);
            flash = MathF.Max(flash, pose[link, Channel.Flash]);
        }

        if (bone.Blade is not null && animator?.Clip is { } clip)
        {
            // The bone drawn before left its own transform in the list, whereas the smear is drawn
            // in the figure's.
            list.State = state;
            body.Smear.Draw(list, bone, clip, animator.ClipTimeAt(blend));
        }

        if (bone.Drawings.TryGetValue((int)pose[bone, Channel.Variant], out var sprite) || bone.Drawings.TryGetValue(0, out sprite))
        {
            // Applied from left to right: the sprite is moved to its joint at rest, then posed,
            // then placed with the figure.
            var transform = Matrix3x2.CreateTranslation(bone.Joint) * body.Rig[bone] * state.Transform;
            list.State = state with { Transform = transform, Flash = flash, Additive = bone.Glows ? 1 : state.Additive };
            list.Draw(sprite, tint);
        }
    }
}
