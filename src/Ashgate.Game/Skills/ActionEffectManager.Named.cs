namespace Ashgate.Game.Skills;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class ActionEffectManager
{
    /// <summary>A template's note; nothing acts on it.</summary>
    public bool isFar { get; init; } = true;

    /// <inheritdoc cref="isFar"/>
    public Vector3 pos { get; init; }

    public void stopUltimateEffect() => UltimateEffect.ForEach(static effect => effect.stop());
}
