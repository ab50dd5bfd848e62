using Ashgate.Engine.Animation;

namespace Ashgate.Game.Skills.Visuals;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class AnimationEventObj
{
    [Callable]
    public void disableAnimator() => Node.Get<Animator>()?.Enabled = false;
}
