using Ashgate.Engine.Animation;

namespace Ashgate.Game.Heroes;

/// <summary>Shows one of a hero visual's skins. An index that it has no skin for shows the first.</summary>
public sealed class SkinAvatar : Component
{
    public const string introName = "intro";

    /// <summary>One child for each skin; skin number 1 is at index 0.</summary>
    public required IReadOnlyList<Node> skins { get; init; }

    public int current { get; private set; }

    public void SetSkin(int index)
    {
        current = index >= 0 && index < skins.Count ? index : 0;
        for (var i = 0; i < skins.Count; i++)
            skins[i].SetActive(i == current);
    }

    /// <summary>Shows a skin and has it present itself.</summary>
    public void Select(int index)
    {
        SetSkin(index);
        skins[current].Get<Animator>()?.Restart(introName);
        Log.Info($"play intro {skins[current].Name}");
    }
}
