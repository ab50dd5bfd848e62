using Ashgate.Engine.Animation;
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>
/// A modal window over a dimmed screen. It eases in whenever it is activated, above every popup that is already open.
/// The red button and Esc close it.
/// </summary>
public class Popup : Pane
{
    private const float OpenSeconds = 0.24f;
    private const float CloseSeconds = 0.14f;
    private const float SmallScale = 0.82f;

    /// <summary>Modal while the popup closes by itself, so that a second click buys nothing twice.</summary>
    private readonly Pane inputGuard;
    private float openness;
    private bool closing;

    /// <param name="title">Empty for no ribbon.</param>
    /// <param name="width">The height follows the content.</param>
    /// <param name="closable">False leaves out the red button, for a question that must be answered.</param>
    public Popup(string title, float width = 560, bool closable = true)
    {
        Modal = true;
        Ribbon = new Ribbon(title) { Anchor = Anchor.Top, Offset = new Vector2(0, -26), ActiveSelf = title.Length > 0 };
        CloseButton = new RoundButton(Glyphs.Close, Hue.Red, 56)
        {
            Name = "close",
            Anchor = Anchor.TopRight,
            Offset = new Vector2(14, -14),
            HotKeys = [Key.Escape],
            OnClick = () => (OnClose ?? Close)(),
            ActiveSelf = closable,
        };
        Window = new Panel
        {
            Anchor = Anchor.Fill,
            Padding = new Insets(34, title.Length > 0 ? 58 : 34, 34, 30),
            Children = { new Column { Anchor = Anchor.Fill, Spacing = 0, Children = { BodyColumn, ButtonRow } } },
        };
        Shade = AddChild(new Box(Theme.Dim));
        Frame = AddChild(new Widget
        {
            Width = width,
            Offset = new Vector2(0, 10),
            Children =
            {
                new Image(Skin.Trim("shadow")) { Anchor = Anchor.Fill, Margin = new Insets(-28, -20, -28, -38) },
                Window,
                Ribbon,
                CloseButton,
            },
        });
        inputGuard = AddChild(new Pane());
    }

    /// <summary>The content, from top to bottom.</summary>
    public ChildList Body => BodyColumn.Children;

    /// <summary>The buttons along the bottom, the main action last.</summary>
    public ChildList Buttons => ButtonRow.Children;

    public Column BodyColumn { get; } = new() { Anchor = Anchor.FillWidth, Grow = 1, Spacing = 14 };

    public Row ButtonRow { get; } = new() { Spacing = 20 };

    /// <summary>The window with its ribbon and close button; add to it what should hang over the rim.</summary>
    public Widget Frame { get; }

    public Panel Window { get; }

    public Box Shade { get; }

    public Ribbon Ribbon { get; }

    public RoundButton CloseButton { get; }

    /// <summary>What the red button and Esc do in place of <see cref="Close"/>.</summary>
    public Action? OnClose { get; set; }

    /// <summary>The lowest order that the popup takes; raise it for one that must show above a tutorial or a cover.</summary>
    public int BaseOrder { get; init; } = Orders.Popup;

    /// <summary>Shows the popup, also when it is just closing.</summary>
    public void Open()
    {
        SetActive(true);
        (closing, inputGuard.Modal) = (false, false);
    }

    /// <summary>Eases out, taking no more input, and then deactivates itself.</summary>
    public void Close() => (closing, inputGuard.Modal) = (true, true);

    /// <summary>Only eases out, for an owner that deactivates the popup after a wait of its own.</summary>
    public void EaseOut() => closing = true;

    protected override void OnActivityChanged()
    {
        Order = World.Current.Get<OpeningOrder>().Update(this, BaseOrder);
        (openness, closing, inputGuard.Modal) = (0, false, false);
        Pose();
    }

    protected override Vector2 MeasureContent(float width)
    {
        ButtonRow.Margin = new Insets(0, Buttons.Count > 0 ? 22 : 0, 0, 0);
        return base.MeasureContent(width);
    }

    protected override void Animate(float seconds)
    {
        openness = Math.Clamp(openness + seconds / (closing ? -CloseSeconds : OpenSeconds), 0, 1);
        Pose();
        if (openness == 0 && inputGuard.Modal)
        {
            SetActive(false);
        }
    }

    private void Pose()
    {
        Shade.Alpha = openness;
        Frame.Alpha = Ease.Snap.At(openness);
        Frame.LocalScale = new Vector3(float.Lerp(SmallScale, 1, (closing ? Ease.Out : Ease.Back).At(openness)));
    }
}
