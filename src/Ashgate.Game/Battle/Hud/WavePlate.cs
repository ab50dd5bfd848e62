/*
 * Builds the wave display once, in the constructor, with the caption above and the track below.
 * Each stop has a plain picture and a lit one at the same place. The Points animator is a
 * component of the track, and its states decide which stops are lit, so callers change the plate
 * through Caption and Points.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>The wave's caption over a track with a stop for each wave and one for the finish.</summary>
public sealed class WavePlate : Panel
{
    private const float Gap = 58;

    public WavePlate() : base(PanelKind.Plate)
    {
        (Name, Anchor, Size, Padding) = ("waves", Anchor.Top, new Vector2(246, 74), new Insets(0, 8, 0, 9));
        Offset = new Vector2(0, 16);
        var track = new Widget { Anchor = Anchor.Bottom, Size = new Vector2(Wave.Count * Gap, 26), Components = { Points } };
        track.AddChild(new Image("ui/bars#track") { Anchor = Anchor.FillWidth, Height = 11, BorderScale = 0.4f });
        track.AddChild(new Box(Theme.Gold) { Name = "way", Anchor = Anchor.FillWidth, Height = 5, Pivot = new Vector2(0, 0.5f) });
        for (var stop = 0; stop <= Wave.Count; stop++)
        {
            // The 2f keeps the half of an odd count: three waves give -87, -29, 29 and 87, which
            // spans the track's width of 174 exactly.
            var place = new Vector2((stop - Wave.Count / 2f) * Gap, 0);
            track.AddChild(new Image(stop < Wave.Count ? "battle/hud#stop" : "battle/hud#skull") { Offset = place });
            // Numbered from 1, as the animator's states are.
            track.AddChild(new Image("battle/hud#stop-lit") { Name = $"stop{stop + 1}", Offset = place });
        }

        AddChild(Caption);
        AddChild(track);
    }

    public Label Caption { get; } = new("GET READY", TextStyles.Heading) { Anchor = Anchor.Top, FontSize = 21 };

    /// <summary>Its states "point1" to "point4" light the stops.</summary>
    public Animator Points { get; } = new("battle/wave-track");
}
