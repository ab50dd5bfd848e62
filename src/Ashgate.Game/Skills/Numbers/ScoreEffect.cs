namespace Ashgate.Game.Skills.Numbers;

/// <summary>A ring of floating numbers over a character, so that hits in quick succession each get their own.</summary>
public sealed partial class ScoreEffect : Component
{
    /// <summary>Successive numbers fan out, and so hide one another less.</summary>
    private static readonly float[] Drifts = [0, 0.7f, -0.7f, 0.35f, -0.35f];

    private readonly Set_number_show[] ring = Array.ConvertAll(Drifts, Set_number_show.Create);

    private ScoreEffect()
    {
    }

    /// <summary>The component of a node to put under a character; the numbers start at this height above its feet.</summary>
    public static ScoreEffect Create(float height)
    {
        var effect = new ScoreEffect();
        var node = new Node("hitNumbers", effect) { LocalPosition = Vector3.UnitY * height };
        foreach (var display in effect.ring)
            node.AddChild(display.Node);
        return effect;
    }

    /// <summary>Shows damage dealt, in white.</summary>
    public void showEffect(int num)
    {
        ring[0].set_num(num);
        ShowFirst();
    }

    /// <summary>Shows damage taken, in red.</summary>
    public void showEffectOneHit(int num)
    {
        ring[0].set_numRed(num);
        ShowFirst();
    }

    private void ShowFirst()
    {
        var first = ring[0];
        first.Node.SetActive(true);
        Array.Copy(ring, 1, ring, 0, ring.Length - 1);
        ring[^1] = first;
    }
}
