/*
 * Shows both sides' tallies on the left and the player's score on the right; the constructor lays
 * out the labels once, and Show only rewrites their texts.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Battle.Hud;

/// <summary>How a match ended, and what it did to the player's score.</summary>
public sealed class MatchSummary : Panel
{
    private readonly Label blue = new("", TextStyles.Number) { FontSize = 34, Color = Theme.Sky };
    private readonly Label red = new("", TextStyles.Number) { FontSize = 34, Color = Theme.Bad };
    private readonly Amount standing = new(Glyphs.Trophy, "", 38) { Name = "standing" };

    public MatchSummary() : base(PanelKind.Inset)
    {
        Anchor = Anchor.FillWidth;
        Padding = new Insets(26, 10);
        standing.Label.FontSize = 26;
        var tally = new Row { Anchor = Anchor.Left, Children = { blue, new Icon(Glyphs.Sword, 34), red } };
        standing.Anchor = Anchor.Right;
        Children.Add([tally, standing]);
    }

    public void Show(string blueTally, string redTally, int score, int change)
    {
        (blue.Text, red.Text) = (blueTally, redTally);
        var colour = change > 0 ? "#8be866" : "#ff7a6b";
        // A change of 0 leaves just the score. Otherwise the format writes the sign both ways, so
        // 12 becomes "+12" in green and -8 becomes "-8" in red.
        standing.Label.Text = change == 0 ? $"Score {score}" : $"Score {score}  <color={colour}>{change:+0;-0}</color>";
    }
}
