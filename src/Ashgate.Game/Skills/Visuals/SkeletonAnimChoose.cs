using Ashgate.Engine.Animation;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>Plays one clip of an animated effect, and hides the effect at the clip's event "effect_done".</summary>
public sealed partial class SkeletonAnimChoose : Component
{
    private const string DoneEvent = "effect_done";

    private bool loops;

    public required string animName { get; init; }

    public required Animator skeletonAnimation { get; init; }

    protected override void OnCreated()
    {
        skeletonAnimation.EventRaised += name =>
        {
            if (name == DoneEvent)
                Node.SetActive(false);
        };
        skeletonAnimation.Finished += clip =>
        {
            if (loops && clip == animName)
                skeletonAnimation.Restart(clip);
        };
    }
}
