using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Skills.Numbers;

/// <summary>
/// Writes a number into a row of digit sprites. Once its node is shown, the row floats up, fades and hides the node.
/// </summary>
public sealed class Set_number_show : Component
{
    private const int Largest = 99999;
    private const float DigitWidth = 27 / Sprite.PixelsPerUnit;

    private static readonly int[] mod_ = [1, 10, 100, 1000, 10000];

    private readonly FloatingNumber motion;

    private Set_number_show(SpriteRenderer[] places, FloatingNumber motion) => (Num, this.motion) = (places, motion);

    /// <summary>One renderer for each place, the most significant first.</summary>
    public IReadOnlyList<SpriteRenderer> Num { get; }

    /// <summary>How many digits the last number had.</summary>
    public int lengt_ { get; private set; }

    /// <summary>The component of a hidden node.</summary>
    /// <param name="drift">How far the number moves sideways as it rises.</param>
    public static Set_number_show Create(float drift = 0)
    {
        var row = new Node("digits");
        var places = Array.ConvertAll(
            mod_, _ => row.AddChild(new Node("digit")).Add(new SpriteRenderer { Layer = RenderLayer.Labels }));
        var motion = new FloatingNumber(row, places, drift);
        var display = new Set_number_show(places, motion);
        _ = new Node("number", display, motion) { ActiveSelf = false, Children = { row } };
        return display;
    }

    public void set_num(int value) => Write(value, ResourceImage.ins?.numberWhite);

    public void set_numRed(int value) => Write(value, ResourceImage.ins?.numberRed);

    public void set_numGreen(int value) => Write(value, ResourceImage.ins?.numberGreen);

    public void set_numGold(int value) => Write(value, ResourceImage.ins?.numberGold);

    public void set_numPink(int value) => Write(value, ResourceImage.ins?.numberPink);

    private void Write(int value, Sprite[]? digits)
    {
        value = Math.Clamp(value, 0, Largest);
        lengt_ = 1;
        while (lengt_ < mod_.Length && value >= mod_[lengt_])
            lengt_++;

        for (var place = 0; place < Num.Count; place++)
        {
            Num[place].Sprite = place < lengt_ ? digits?[value / mod_[lengt_ - 1 - place] % 10] : null;
            Num[place].Node.LocalPosition = Vector3.UnitX * ((place - (lengt_ - 1) / 2f) * DigitWidth);
        }

        motion.Restart();
    }
}
