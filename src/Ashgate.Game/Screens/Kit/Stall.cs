/*
 * Stacks a tinted wash, a column holding Title, Middle and Foot, and an awning in the same tint
 * across the top. Middle and Foot start empty for the creator to fill, and Middle grows so that
 * Foot stays at the bottom.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A card under a striped awning: a title, the goods in the middle, and the action at the foot.</summary>
public sealed class Stall : Panel
{
    private const float AwningShape = 44 / 240f;

    public Stall(Vector2 size, Color hue, string title = "") : base(PanelKind.Card)
    {
        Size = size;
        Padding = 0;
        // The height follows the width up to a cap: a card 240 wide gets 44, while one 300 wide
        // would get 55 and is held to 46. The column's top margin uses the same value to start
        // below it.
        float awning = MathF.Min(size.X * AwningShape, 46);
        Title = new Label(title, TextStyles.Heading) { Name = "title", FontSize = 22 };
        AddChild(new Image("ui/trade#wash") { Anchor = Anchor.Fill, Fit = ImageFit.Stretch, Margin = 5, Color = hue });
        AddChild(new Column
        {
            Anchor = Anchor.Fill,
            Margin = new Insets(12, awning + 2, 12, 16),
            Spacing = 4,
            Children = { Title, Middle, Foot },
        });
        AddChild(new Image("ui/trade#awning")
        {
            Anchor = Anchor.FillTop,
            Height = awning,
            Margin = new Insets(-3, -3, -3, 0),
            Fit = ImageFit.Stretch,
            Color = hue,
        });
    }

    public Label Title { get; }
    public Column Middle { get; } = new() { Anchor = Anchor.FillWidth, Grow = 1, Gather = 0.5f, Spacing = 8 };
    public Column Foot { get; } = new() { Anchor = Anchor.FillWidth, Spacing = 8 };
}
