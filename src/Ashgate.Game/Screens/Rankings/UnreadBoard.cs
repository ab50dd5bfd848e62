using Ashgate.Engine.UI;
using Ashgate.Game.Online;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Rankings;

/// <summary>Stands in the place of a leaderboard that could not be read, and says what may help.</summary>
public sealed class UnreadBoard : Column
{
    public const string Heading = "The ranking could not be loaded";

    private readonly Label hint = new("", TextStyles.Body) { FontSize = 19 };

    public UnreadBoard() => Children.Add([new Icon(Glyphs.Warning, 96), new Label(Heading, TextStyles.Heading), hint]);

    // Losing the lobby signs the player out, and no read can succeed until the game has signed in again by itself.
    protected override void Animate(float seconds) => hint.Text = CloudDB.user is null
        ? "The server is away. You go online again once it answers."
        : "The server did not answer. Click the tab to try again.";
}
