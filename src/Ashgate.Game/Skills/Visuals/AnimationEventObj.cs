using Ashgate.Engine.Animation;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>Lets a clip switch its own animator off.</summary>
public sealed class AnimationEventObj : Component
{
    [Callable]
    public void disableAnimator() => Node.Get<Animator>()?.Enabled = false;
}
