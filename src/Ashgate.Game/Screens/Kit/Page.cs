using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A full-screen page: a backdrop, a bar with the back button and the title, and the body below. Esc goes back.</summary>
public class Page : Pane
{
    /// <summary>The height of the bar, within which a shared currency header may lie above the page.</summary>
    public const float BarHeight = 76;

    /// <summary>The height for content that gains nothing from a taller window, and is centred in it.</summary>
    protected const float LeastBodyHeight = 610;

    private const float EnterSeconds = 0.22f;

    private const float EnterDistance = 22;

    private float entered;

    public Page(string title, Sprite? backdrop = null)
    {
        Modal = Opaque = true;
        BackButton = new IconButton(Glyphs.Back)
        {
            Name = "back",
            Size = new Vector2(72, 54),
            HotKeys = [Key.Escape],
            OnClick = () => (OnBack ?? Hide)(),
            // What lies behind may show again.
            OnPointerEnter = _ => World.Current.Get<RenderSystem>().WarmWorld(),
        };
        Title = new Label(title, TextStyles.Title) { Grow = 1, Align = TextAlign.Left };
        Backdrop = AddChild(new Image(backdrop ?? Sprite.Load("ui/hall")) { Anchor = Anchor.Fill, Fit = ImageFit.Cover });
        AddChild(BodyPane);
        AddChild(new Image(Skin.Trim("header"))
        {
            Anchor = Anchor.FillTop,
            Height = 88,
            Padding = new Insets(Theme.EdgeMargin, 0, Theme.EdgeMargin, 18),
            Children = { new Row { Anchor = Anchor.Fill, Spacing = 16, Children = { BackButton, Title, HeaderRow } } },
        });
    }

    /// <summary>The content, which has at least 1240 by 610 design pixels; more on a window of another shape.</summary>
    public ChildList Body => BodyPane.Children;

    public Pane BodyPane { get; } = new() { Margin = new Insets(Theme.EdgeMargin) with { Top = BarHeight + 14 } };

    /// <summary>What stands at the right of the bar, such as currency counters.</summary>
    public Row HeaderRow { get; } = new();

    public Image Backdrop { get; }

    public Label Title { get; }

    public IconButton BackButton { get; }

    /// <summary>What the back button and Esc do in place of deactivating the page.</summary>
    public Action? OnBack { get; set; }

    protected override void OnActivityChanged() => Order = World.Current.Get<OpeningOrder>().Update(this, Orders.Page);

    /// <summary>
    /// The world behind, such as the menu's terrace, is held only while it shows: it goes as the page covers it, and is
    /// rasterised again as the pointer comes to the back button.
    /// </summary>
    protected override void OnShown()
    {
        entered = 0;
        World.Current.Get<RenderSystem>().LetGoOfWorldOnceCovered();
    }

    protected override void Animate(float seconds)
    {
        entered = MathF.Min(entered + seconds / EnterSeconds, 1);
        BodyPane.Alpha = Ease.Out.At(entered);
        BodyPane.Offset = new Vector2(0, EnterDistance * (1 - BodyPane.Alpha));
    }

    private void Hide() => SetActive(false);
}
