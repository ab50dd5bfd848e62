/*
 * Lays out a card once, in the constructor, from a fixed ModeOffer, and fills in what can change
 * whenever the card is shown. OnShown copies the player's record into the two value rows and sets
 * up the picture again, with Pose making a new visual for each cast member. The join action
 * becomes the button's click handler, so the card itself knows nothing of rooms.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Data;
using Ashgate.Game.Heroes;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Arena;

/// <summary>A network mode's picture, its rules, the player's record in it and the button that joins it.</summary>
public sealed class ModeCard : Panel
{
    private readonly ModeOffer offer;
    private readonly Diorama picture;
    private readonly ValueRow score = new("Score", "", Glyphs.Trophy) { Name = "score" };
    private readonly ValueRow tally = new("Won / lost", "", Glyphs.Sword) { Name = "tally" };

    public ModeCard(ModeOffer offer, Action join)
    {
        this.offer = offer;
        Name = offer.Button + "Card";
        Size = new Vector2(398, 570);
        Offset = new Vector2(0, 14);
        Padding = new Insets(22, 22, 22, 26);
        // Dividing by the zoom raises the eye as the picture shrinks: a zoom of 0.8 gives about
        // 1.56, and 0.48 about 2.6.
        picture = new Diorama(offer.Zoom, eyeHeight: 1.25f / offer.Zoom) { Grow = 1 };
        // The mode's number doubles as the size of a side here, so renumbering RoomMode would
        // change this text.
        var sides = new Label($"{offer.Mode} vs {offer.Mode}", TextStyles.Number) { Color = Theme.Cream };
        picture.AddChild(new Panel(PanelKind.Pill) { Anchor = Anchor.Bottom, Margin = 6, Children = { sides } });
        var record = new Column { Anchor = Anchor.Fill, Spacing = 4, Children = { score, tally } };
        AddChild(new Column
        {
            Anchor = Anchor.Fill,
            Children =
            {
                picture,
                new Label(offer.Rules, TextStyles.Body) { Wrap = true, FontSize = 18, Height = 52 },
                new Panel(PanelKind.Inset) { Anchor = Anchor.FillWidth, Children = { record } },
                new TextButton("Find a match", Hue.Green, Glyphs.Search)
                {
                    Name = offer.Button,
                    Size = new Vector2(280, 64),
                    Sound = SoundNames.ButtonClick,
                    OnClick = join,
                },
            },
        });
        AddChild(new Ribbon(offer.Title) { Anchor = Anchor.Top, Offset = new Vector2(0, -48) });
    }

    protected override void OnShown()
    {
        var player = DataHolder.Instance.playerData;
        // Moba has its own counters; the other modes share the PvP ones, so the PvP and Team PvP
        // cards show the same record.
        var (points, won, lost) = offer.Mode == RoomMode.Moba
            ? (player.MobaScore, player.WinMoba, player.LoseMoba)
            : (player.PvPScore, player.WinPvP, player.LosePvP);
        (score.Value.Text, tally.Value.Text) = ($"{points}", $"{won} / {lost}");
        // An X above 0 turns the hero left: in PvP, hero 2 at 1.6 looks towards hero 1 at -1.6.
        picture.Show(offer.Backdrop(), offer.Cast.Select(actor => (Pose(actor.Hero, facesLeft: actor.X > 0), actor.X)));
    }

    private static Node Pose(int hero, bool facesLeft)
    {
        var visual = HeroKind.Of(hero).CreateVisual();
        visual.Require<SkinAvatar>().SetSkin(facesLeft ? 1 : 0);
        visual.LocalEuler = facesLeft ? Stage.Turned : Vector3.Zero;
        return visual;
    }
}
