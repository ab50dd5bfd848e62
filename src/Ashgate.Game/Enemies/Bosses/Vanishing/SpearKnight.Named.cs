using Ashgate.Engine.Audio;

namespace Ashgate.Game.Enemy.Bosses.Vanishing;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class SpearKnight
{
    private const float TurnSeconds = 1;

    /// <summary>The thrust and the spin strike with the same box.</summary>
    public Node boxNormal => Parts.Box;
    public Node boxRotation => Parts.Box;
    public AudioClip _audioSkill => _audioLighting;

    /// <summary>Turns round after a moment.</summary>
    public IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(TurnSeconds);
        _animations.Node.LocalEuler = FacesLeft ? vectorMoveRotion : Vector3.Zero;
    }
}
