using Ashgate.Engine.Animation;

namespace Ashgate.Game.Heroes;

/// <summary>Names the clips, events and boxes of a hero with a skeleton of its own. It drives nothing.</summary>
public sealed partial class HeroAnimationsControl : Component
{
    public Animator? state { get; private set; }

    /// <summary>Does nothing: the hero's action script answers the events.</summary>
    public static void HandleEvent(Animator entry, string e)
    {
    }

    protected override void OnFirstFrame()
    {
        state = Node.Get<Animator>();
        state?.EventRaised += name => HandleEvent(state, name);
    }
}
