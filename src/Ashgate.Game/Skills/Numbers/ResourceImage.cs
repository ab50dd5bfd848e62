/*
 * Makes the coloured digit sprites that Set_number_show picks from by digit value. Digits
 * recolours one SVG drawing for each set and caches the result by its colours, while OnCreated
 * publishes the component through ins, one for each world. Warm can run before that, as it fills
 * the same cache.
 */
using System.Xml.Linq;
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Skills.Numbers;

/// <summary>The scene's five sets of digit sprites, each indexed by digit. They are one drawing in five gradients.</summary>
public sealed partial class ResourceImage : Component
{
    private const string Drawing = "battle/digits";

    private static readonly WorldLocal<ResourceImage?> InsInWorld = new();

    public static ResourceImage? ins
    {
        get => InsInWorld.Value.Live();
        private set => InsInWorld.Value = value;
    }

    public Sprite[] numberWhite { get; } = Digits("#ffffff", "#e4e8ff");
    public Sprite[] numberRed { get; } = Digits("#ff9a86", "#f0263c");
    public Sprite[] numberGreen { get; } = Digits("#d8ff9c", "#3fc94e");
    public Sprite[] numberGold { get; } = Digits("#fff2ad", "#f5a623");
    public Sprite[] numberPink { get; } = Digits("#ffc9ee", "#ff4fb0");

    public static Node Create() => new(nameof(ResourceImage), new ResourceImage());

    /// <summary>For a scene's preload: rasterises every digit, large enough for the moment at which it pops up.</summary>
    public static Task Warm()
    {
        // Serves only to reach the cached sets; it is put on no node.
        var sets = new ResourceImage();
        Sprite[] all = [.. sets.numberWhite, .. sets.numberRed, .. sets.numberGreen, .. sets.numberGold, .. sets.numberPink];
        return Task.WhenAll(Atlas.Warm(all), Atlas.Warm(all, FloatingNumber.PopScale));
    }

    protected override void OnCreated() => ins = this;

    private static Sprite[] Digits(string top, string bottom) => Content.Cached<Sprite[]>($"{Drawing}{top}{bottom}", name =>
    {
        // Recolours a copy, so the loaded drawing keeps its own colours for the next set.
        var root = new XElement(SvgFile.Load(Drawing).Root);
        // Pairs stops with colours in document order: the first gets top, the second bottom, and
        // later ones stay unchanged.
        foreach (var (stop, color) in root.Descendants(root.Name.Namespace + "stop").Zip([top, bottom]))
            stop.SetAttributeValue("stop-color", color);

        var file = new SvgFile(name, root);
        return [.. Enumerable.Range(0, 10).Select(digit => file.Sprite($"digit-{digit}"))];
    });
}
