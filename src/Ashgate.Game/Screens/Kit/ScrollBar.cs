/*
 * Draws a track and a thumb for one ScrollView, and turns presses and drags into its scroll
 * position. The position lives in the view alone: dragging writes it and Draw reads it back. At a
 * range of 0 nothing is drawn and the pointer is not caught.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.Kit;

/// <summary>Shows where a scroll view stands, and drags it. It hides while everything fits.</summary>
public class ScrollBar : Control
{
    /// <summary>The strip that the bar needs along its view's edge.</summary>
    public const float Gutter = 18;

    private const float Thickness = 8;
    private const float ShortestThumb = 36;

    private readonly ScrollView view;
    private readonly Sprite shape = Sprite.Load("ui/bars#thumb");

    public ScrollBar(ScrollView view)
    {
        this.view = view;
        Name = "scrollBar";
        Anchor = view.Horizontal ? Anchor.FillBottom : Anchor.FillRight;
        Size = new Vector2(Gutter);
    }

    protected override bool KeepsDrag => true;

    protected override ScrollView Scrolls => view;

    private float Length => view.Horizontal ? Bounds.Width : Bounds.Height;

    /// <summary>
    /// The thumb takes the share of the bar that is visible of the content: a length of 400 and a
    /// range of 400 give 200. A range of 7600 would give 20, which is raised to 36.
    /// </summary>
    private float ThumbLength => MathF.Max(Length * Length / (Length + view.Range), ShortestThumb);

    protected override void PointerDown(Vector2 point)
    {
        base.PointerDown(point);
        // A press counts as a drag, so the thumb jumps to the pointer at once.
        PointerDrag(point);
    }

    protected override void PointerDrag(Vector2 point)
    {
        Vector2 local = ToLocal(point);
        // Centres the thumb on the pointer: with the length 400, thumb 200 and range 400 from
        // above, a press at 200 scrolls to 200. The 1 prevents a division by zero when the thumb
        // is as long as the bar.
        view.Scroll = view.Range * ((view.Horizontal ? local.X : local.Y) - ThumbLength / 2) / MathF.Max(Length - ThumbLength, 1);
    }

    protected override void Animate(float seconds) => CatchesPointer = view.Range > 0;

    protected override void Draw(DrawList list)
    {
        if (view.Range > 0)
        {
            list.DrawSliced(shape, Strip(Length, 0), Color.Black.WithAlpha(0.4f));
            list.DrawSliced(shape, Strip(ThumbLength, view.Scroll / view.Range), IsHovered || IsPressed ? Theme.Cream : Theme.Gold);
        }
    }

    /// <summary>
    /// A place of 0 is the start of the bar and 1 its end.
    /// </summary>
    private Rect Strip(float length, float place) => view.Horizontal
        ? new Anchor(place, 0.5f).Place(new Vector2(length, Thickness), Bounds)
        : new Anchor(0.5f, place).Place(new Vector2(Thickness, length), Bounds);
}
