using Ashgate.Engine.Animation;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>Lets a clip hide its node or switch its animator off.</summary>
public sealed class AnimationsControl : Component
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
