/*
 * Lays out what the result rows share: a background in the team's colour and a line of cells that
 * starts with portrait and nickname. A subclass constructor appends its number columns through
 * Figure and keeps the returned labels. Its SetUser then calls ShowSeat, which fills the shared
 * parts and makes the row visible, and writes the numbers itself.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Hud;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Multiplayer;

/// <summary>A seat's row on a match's result panel, in the colour of its team. It shows once it has a seat.</summary>
public abstract class ScoreRow : Widget
{
    private static readonly Color Blue = Color.Rgb(0x1c8cee);
    private static readonly Color Red = Color.Rgb(0xee1c33);

    private readonly Portrait portrait = new(64);

    protected ScoreRow()
    {
        (Anchor, Height) = (Anchor.FillWidth, 80);
        SetActive(false);
        AddChild(bg);
        Cells = AddChild(new Row { Anchor = Anchor.Fill, Margin = new Insets(16, 0), Children = { portrait, NickTx } });
    }

    public Image bg { get; } = new("battle/hud#team-row") { Anchor = Anchor.Fill };

    public Label NickTx { get; } = new("", TextStyles.Heading) { Name = "nick", Plain = true, Align = TextAlign.Left, Grow = 1 };

    public Image AvatarImg => portrait.Face;

    protected Row Cells { get; }

    /// <summary>Adds a captioned number.</summary>
    protected Label Figure(string caption)
    {
        // Columns follow the nickname in the order of the calls, and the number stays empty until
        // the caller sets its text.
        var number = new Label("", TextStyles.Number) { Name = caption, FontSize = 26 };
        Cells.AddChild(new Column { Width = 100, Spacing = 0, Children = { new Label(caption, TextStyles.Small), number } });
        return number;
    }

    protected void ShowSeat(TeamInfo player)
    {
        SetActive(true);
        NickTx.Text = player.Name;
        AvatarImg.Sprite = HeroKind.AvatarOf(player.HeroesSel);
        bg.Color = player.Team == Teams.Blue ? Blue : Red;
    }
}
