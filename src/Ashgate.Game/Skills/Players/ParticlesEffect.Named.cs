namespace Ashgate.Game.Skills.Players;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class ParticlesEffect
{
    /// <summary>Calls off a fade, and gives the colours back.</summary>
    public void reset()
    {
        foreach (var (emitter, color) in particles.Zip(colorList))
            emitter.StartColor = color;
        (colorList, fadeOut) = ([], false);
    }
}
