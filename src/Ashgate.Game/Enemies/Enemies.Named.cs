using Ashgate.Engine.Audio;

namespace Ashgate.Game.Enemy;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public partial class Enemies
{
    /// <summary>Free for subclasses; the base enemy reads none of these, and grows by its definition's increase.</summary>
    public int Hptotal, rd;

    /// <inheritdoc cref="Hptotal"/>
    public float increase;

    public void playAudio(AudioClip? clip, float delay) => StartRoutine(PlayAudioAfter(clip, delay));

    private IEnumerator<Wait> PlayAudioAfter(AudioClip? clip, float delay)
    {
        yield return Wait.Seconds(delay);
        playAudio(clip);
    }

    private const float SideStepDelay = 0.4f;
    private const float ShortestSideStep = 3;
    private const float LongestSideStep = 5;

    /// <summary>Backs away from the hero after a moment.</summary>
    public IEnumerator<Wait> avoid_attack_of_hero()
    {
        yield return Wait.Seconds(SideStepDelay);
        if (isDie || hero.Live()?.Node.Position.X is not { } heroX)
            yield break;

        posFllow = heroX + (Node.Position.X > heroX ? 1 : -1) * Rng.Range(ShortestSideStep, LongestSideStep);
        updatePosition();
    }
}
