/*
 * Draws a blade's trail as a strip of quads between successive heel and tip positions. Draw cuts
 * each smear window of the clip down to the recent past, and DrawStretch replays that stretch on a
 * pose and rig of its own, from the oldest moment to the newest. Nothing is remembered between
 * frames; the trail follows from the clip and the time alone.
 */
using Ashgate.Engine.Animation.Clips;
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Animation.Figures;

/// <summary>Draws the arc that a blade has just swept by sampling the clip's recent past, so it always fits the swing.</summary>
internal sealed class Smear(Skeleton skeleton)
{
    private const float Seconds = 0.14f;
    private const int Slices = 48;
    private const float Glow = 0.25f;

    private readonly Pose pose = new(skeleton);
    private readonly Rig rig = new(skeleton);

    public static Sprite Slice => Sprite.Load("effects/smear");

    public void Draw(DrawList list, Bone bone, Clip clip, float time)
    {
        foreach (var (from, to) in clip.Smears)
        {
            // For a window from 0.2 to 0.3 at time 0.35, this gives 0.21 to 0.3. Before the window
            // opens, or 0.14 seconds after it closes, the stretch is empty and nothing is drawn.
            var (oldest, newest) = (MathF.Max(from, time - Seconds), MathF.Min(to, time));
            if (oldest < newest)
                DrawStretch(list, bone, clip, oldest, newest, 1 - Ease.In.At((time - newest) / Seconds));
        }
    }

    private void DrawStretch(DrawList list, Bone bone, Clip clip, float oldest, float newest, float strength)
    {
        var blade = bone.Blade!;
        list.Additive = Glow;
        (Corner Heel, Corner Tip) before = default;
        for (var i = 0; i <= Slices; i++)
        {
            var along = (float)i / Slices;
            // The pose must be sampled and solved before the rig is read, as both are reused for
            // every slice.
            pose.Sample(clip, float.Lerp(oldest, newest, along));
            rig.Solve(pose);

            // The smear narrows towards its tail, and towards its head too once the blade has left it.
            var tip = Vector2.Transform(blade.Tip, rig[bone]);
            // The eighth power drops fast: at full strength the head keeps its width, but at 0.9
            // the factor is about 0.43, so the head's own narrowing already dominates.
            var width = Ease.Out.At(along) * strength * float.Lerp(Ease.Snap.At(2 * (1 - along)), 1, MathF.Pow(strength, 8));
            var heel = Vector2.Lerp(tip, Vector2.Transform(blade.Heel, rig[bone]), width);
            var alpha = Ease.Snap.At(along) * strength;
            var slice = (
                Heel: new Corner(heel, new Vector2(0.5f, 1), blade.Color.WithAlpha(alpha)),
                Tip: new Corner(tip, new Vector2(0.5f, 0), Color.Lerp(blade.Color, Color.White, along * along).WithAlpha(alpha)));
            // The first slice only supplies an edge, so 49 samples make 48 quads.
            if (i > 0)
                list.Quad(Slice, before.Tip, slice.Tip, slice.Heel, before.Heel);
            before = slice;
        }
    }
}
