using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Arena;

/// <summary>The two sides facing each other, with the time that is left and the way out.</summary>
public sealed class WaitingRoom : Pane
{
    /// <summary>How large a side is drawn, and how far from the middle, by its number of seats.</summary>
    private static readonly (float Scale, float Distance)[] Fits = [(1.18f, 290), (1.12f, 340), (0.96f, 348)];

    private readonly Row blueSide, redSide;

    /// <param name="chooseAlly">Takes the number of the seat whose ally button was pressed.</param>
    public WaitingRoom(Action<int> chooseAlly)
    {
        Name = "waitingRoom";
        (Blue, Red) = (Places(Teams.Blue), Places(Teams.Red));
        AddChild(Spinner.Rays(300));
        blueSide = AddChild(new Row { Name = "blue", Spacing = 2, Children = { Blue.Reverse() } });
        redSide = AddChild(new Row { Name = "red", Spacing = 2, Children = { Red } });
        AddChild(new Image("menu/seats#crest") { Children = { Versus } });
        AddChild(new Panel(PanelKind.Plate)
        {
            Anchor = Anchor.Top,
            Size = new Vector2(310, 54),
            Padding = new Insets(14, 0),
            Children = { new Row { Spacing = 10, Children = { new Icon(Glyphs.Clock, 30), Clock } } },
        });
        AddChild(Leave);

        SeatPlace[] Places(int team) =>
            [.. Enumerable.Range(1, PvPmanager.SeatsPerSide).Select(seat => new SeatPlace(team, seat, chooseAlly))];
    }

    /// <summary>From the middle outwards.</summary>
    public IReadOnlyList<SeatPlace> Blue { get; }

    /// <inheritdoc cref="Blue"/>
    public IReadOnlyList<SeatPlace> Red { get; }

    public Label Versus { get; } = new("", TextStyles.Banner) { Name = "versus", Components = { new Animator("battle/slam") } };

    public Label Clock { get; } = new("", TextStyles.Heading) { Name = "clock" };

    public TextButton Leave { get; } = new("Leave", Hue.Red, Glyphs.Exit)
    {
        Name = "leaveRoom",
        Anchor = Anchor.Bottom,
        Sound = SoundNames.Back,
    };

    protected override void OnShown()
    {
        var (scale, distance) = Fits[Blue.Count(place => place.ActiveSelf) - 1];
        blueSide.LocalScale = redSide.LocalScale = new Vector3(scale, scale, 1);
        (blueSide.Offset, redSide.Offset) = (new Vector2(-distance, 0), new Vector2(distance, 0));
    }
}
