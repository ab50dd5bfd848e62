using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Rankings;

/// <summary>Stands beside a leaderboard: what it is about, and the player's own place on it.</summary>
public sealed class BoardCard : Panel
{
    private readonly Label title = new("", TextStyles.Title);
    private readonly Exhibit emblem = new(null, 160, Theme.Gold, rays: true) { Margin = new Insets(0, 22) };
    private readonly Label hint = new("", TextStyles.Body) { Wrap = true, Height = 56, FontSize = 19 };
    private readonly Label place = new("", TextStyles.Banner) { Name = "ownPlace", FontSize = 40 };

    public BoardCard()
    {
        Width = 300;
        Anchor = Anchor.FillHeight;
        var standing = new Column { Spacing = 0, Children = { new Label("Your place", TextStyles.Caption), place } };
        AddChild(new Column
        {
            Anchor = Anchor.FillWidth,
            Children =
            {
                title,
                emblem,
                hint,
                new Image(Skin.Divider) { Width = 230 },
                new Panel(PanelKind.Inset) { Anchor = Anchor.FillWidth, Children = { standing } },
            },
        });
    }

    public void Show(Board board) =>
        (title.Text, emblem.Picture.Sprite, hint.Text, place.Text) = (board.Title, Sprite.Load(board.Picture), board.Hint, "...");

    /// <param name="index">From 0; negative when the player is not listed, and null when the board could not be read.</param>
    public void ShowPlace(int? index) => place.Text = index switch { null => "Unknown", < 0 => "Unranked", _ => $"#{index + 1}" };
}
