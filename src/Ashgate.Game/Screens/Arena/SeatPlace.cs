/*
 * Stacks banner, plinth, shadow, hero frame and ally button for one seat, and keeps the vacant
 * look in step with the frame. Outside code switches Frame and AllyButton on and off; nobody has
 * to report this, because Animate reads Frame's active state and adjusts the shadow and the "Open
 * seat" row to match. Pressing the ally button passes the seat's number to the callback from the
 * constructor.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Arena;

/// <summary>A team's banner and the plinth before it, on which a shadow waits until somebody takes the seat.</summary>
public sealed class SeatPlace : Widget
{
    private const float PulsesPerSecond = 0.6f;

    /// <summary>
    /// Placed relative to the hero's feet, as the plinth is: 104 - 82 puts it 22 below the centre,
    /// and the plinth at 104 + 12 is 116 below.
    /// </summary>
    private readonly Image shadow = new("menu/seats#shadow") { Offset = new Vector2(0, SeatFrame.Feet - 82) };
    private readonly Row searching;
    private float phase;

    /// <param name="team">Gives the colour, and the way that the hero faces.</param>
    /// <param name="seat">Counted from 1.</param>
    /// <param name="chooseAlly">Takes <paramref name="seat"/>.</param>
    public SeatPlace(int team, int seat, Action<int> chooseAlly)
    {
        var colour = team == Teams.Blue ? "blue" : "red";
        Name = $"seat{seat}";
        Size = new Vector2(184, 410);
        Frame = new SeatFrame(facesLeft: team == Teams.Red) { ActiveSelf = false };
        AllyButton = new RoundButton(Glyphs.Plus, Hue.Green, 70)
        {
            Name = $"ally{seat}",
            ActiveSelf = false,
            Offset = new Vector2(0, 66),
            Sound = SoundNames.PopUpOpen,
            OnClick = () => chooseAlly(seat),
        };
        searching = new Row { Spacing = 6, Children = { new Spinner(24), new Label("Open seat", TextStyles.Caption) } };
        AddChild(new Image($"menu/seats#banner-{colour}") { Anchor = Anchor.Top });
        AddChild(new Image($"menu/seats#plinth-{colour}") { Offset = new Vector2(0, SeatFrame.Feet + 12) });
        AddChild(new Panel(PanelKind.Plate)
        {
            Anchor = Anchor.Bottom,
            Size = SeatFrame.PlateSize,
            Padding = 0,
            Children = { searching },
        });
        Children.Add([shadow, Frame, AllyButton]);
    }

    public SeatFrame Frame { get; }

    public RoundButton AllyButton { get; }

    protected override void Animate(float seconds)
    {
        // The remainder keeps the phase between 0 and 1; at 0.6 pulses a second a full cycle takes
        // about 1.7 seconds.
        phase = (phase + seconds * PulsesPerSecond) % 1;
        // A vacant seat's shadow swings between 0.55 and 0.85: at phase 0.25 the sine is 1, giving
        // 0.7 + 0.15.
        shadow.Alpha = Frame.ActiveSelf ? 0 : 0.7f + 0.15f * MathF.Sin(phase * MathF.Tau);
        searching.SetActive(!Frame.ActiveSelf);
    }
}
