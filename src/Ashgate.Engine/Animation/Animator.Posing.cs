using Ashgate.Engine.Animation.Clips;
using Ashgate.Engine.Animation.Figures;

namespace Ashgate.Engine.Animation;

public sealed partial class Animator
{
    private Clip? fadingClip;
    private float fadingTime;
    private double cutAt;
    private double clock;
    private float lastTick;

    /// <summary>The animator's own time in a frame drawn between the last two steps.</summary>
    internal double ClockAt(float blend) => clock - (1 - blend) * lastTick;

    internal float ClipTimeAt(float blend) => IsFinished ? ClipTime : MathF.Max(ClipTime - (1 - blend) * lastTick, 0);

    /// <summary>Samples the bones, with what is left of the clip before; <paramref name="spare"/> is overwritten.</summary>
    internal void Sample(Pose pose, Pose spare, float blend)
    {
        pose.Sample(Clip, ClipTimeAt(blend));
        var sinceCut = (float)(ClockAt(blend) - cutAt);
        if (fadingClip is not null && Clip is { Blend: > 0 } && sinceCut < Clip.Blend)
        {
            spare.Sample(fadingClip, fadingTime);
            pose.Mix(spare, 1 - Ease.InOut.At(sinceCut / Clip.Blend));
        }
    }

    private void Tick(float seconds)
    {
        lastTick = seconds;
        clock += seconds;
    }

    private void BeginBlend(Clip? next)
    {
        // Of two cuts in one step the clip between them was never seen.
        if (cutAt != clock || next is null)
            (fadingClip, fadingTime) = (next is null ? null : Clip, ClipTime);
        cutAt = clock;
    }

    /// <summary>Unlike bones, nodes are posed in every step: hit boxes and buttons hang on them.</summary>
    private void PoseNodes()
    {
        var thisTake = take;
        foreach (var target in Clip?.Nodes ?? [])
        {
            if (take == thisTake && (target.Name.Length == 0 ? Node : Node.FindChild(target.Name)) is { } node)
            {
                foreach (var track in target.Tracks)
                    NodeChannels.Set(node, track.Channel, track.At(ClipTime));
            }
        }
    }
}
