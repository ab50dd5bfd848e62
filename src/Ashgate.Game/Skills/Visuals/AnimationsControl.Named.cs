using Ashgate.Engine.Animation;

namespace Ashgate.Game.Skills.Visuals;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class AnimationsControl
{
    /// <summary>Without this, the animator is left alone.</summary>
    public bool getComponentAnimator { get; init; }

    [Callable]
    public void disableObj() => Node.SetActive(false);

    [Callable]
    public void disableAnimator()
    {
        if (getComponentAnimator)
            Node.Get<Animator>()?.Enabled = false;
    }
}
