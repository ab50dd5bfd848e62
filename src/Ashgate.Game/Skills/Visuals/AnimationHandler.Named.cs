namespace Ashgate.Game.Skills.Visuals;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class AnimationHandler
{
    [Callable]
    public void PlayAnimation()
    {
        foreach (var emitter in all_particles)
            emitter.Play();
        (GO, start_time) = (true, Time.Elapsed);
    }
}
