/*
 * Draws the occupant of a seat from a TeamInfo. The constructor builds an empty stand and name
 * plate, and fixes which way heroes will face; Show then fills the plate, switches the frame on,
 * swaps the hero's visual and plays the arrival. Show can be called again for a new occupant,
 * since it replaces whatever the previous call left.
 */
using Ashgate.Engine.Animation;
using Ashgate.Engine.Animation.Tweens;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Heroes;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Multiplayer;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Arena;

/// <summary>Whoever holds a seat: the hero, with name and level below.</summary>
public sealed class SeatFrame : Pane
{
    /// <summary>How far below the frame's centre the hero stands.</summary>
    public const float Feet = 104;

    public static readonly Vector2 PlateSize = new(178, 54);

    private const float ArrivalSeconds = 0.3f;
    private const float ArrivalScale = 0.4f;

    private readonly Showcase stand = new() { Zoom = 1.05f, Offset = new Vector2(0, Feet) };
    private readonly Label title = new("", TextStyles.Number) { Name = "Title", Plain = true, FontSize = 18 };
    private readonly Label details = new("", TextStyles.Caption) { FontSize = 14 };
    /// <summary>
    /// The negative margin lets the outline reach 4 beyond the plate on each side, so that it rings
    /// the plate.
    /// </summary>
    private readonly Image outline = new(Skin.Outline) { Anchor = Anchor.Fill, Margin = -4 };
    private readonly bool facesLeft;
    private Node? avatar;

    public SeatFrame(bool facesLeft)
    {
        this.facesLeft = facesLeft;
        var lines = new Column { Margin = new Insets(10, 0), Spacing = -1, Children = { title, details } };
        AddChild(stand);
        AddChild(new Widget { Anchor = Anchor.Bottom, Size = PlateSize, Children = { outline, lines } });
    }

    public void Show(TeamInfo seat, bool isOwn)
    {
        Name = title.Text = seat.Name;
        title.Color = isOwn ? Theme.Cream : Color.White;
        details.Text = $"Lvl {seat.Level} · {HeroRoster.Of(seat.HeroesSel).name}";
        outline.SetActive(isOwn);
        SetActive(true);

        // The previous hero is removed before the next is added, so repeated calls don't pile up
        // figures. On the first call there is none, and both lines do nothing.
        avatar?.SetActive(false);
        avatar?.Destroy();
        avatar = stand.AddChild(HeroKind.Of(seat.HeroesSel).CreateVisual());
        avatar.LocalEuler = facesLeft ? Stage.Turned : Vector3.Zero;
        // SkinSel counts from 1 and Select from 0, so skin 1 becomes index 0.
        avatar.Require<SkinAvatar>().Select(seat.SkinSel - 1);
        // Resetting the scale to 0.4 makes a later arrival grow in as well; without it the tween
        // would start from the 1 where the last one ended.
        stand.LocalScale = new Vector3(ArrivalScale, ArrivalScale, 1);
        stand.TweenScale(1, ArrivalSeconds).Eased(Ease.Back);
    }
}
