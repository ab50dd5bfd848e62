/*
 * Lays children out in two passes that divide space by the same rule. Measuring asks the children
 * without Grow first, so that the growing ones can be offered shares of what they leave. Arranging
 * repeats the division with the room actually given, taking the other children's lengths from
 * Wanted, so it has to follow a measure.
 */
namespace Ashgate.Engine.UI;

/// <summary>Lines its children up along one axis. A child's anchor places it on the other.</summary>
public abstract class Stack(bool horizontal) : Widget
{
    public float Spacing { get; set; } = 12;

    /// <summary>Where the children gather when there is room to spare: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Gather { get; set; }

    private float Gaps => Spacing * Math.Max(Items.Count - 1, 0);

    protected override Vector2 MeasureContent(float width)
    {
        float length = Gaps;
        float across = 0;
        float shares = 0;
        foreach (Widget item in Items)
        {
            shares += item.Grow;
            if (item.Grow <= 0)
            {
                // In a row each child is offered what the gaps and earlier siblings leave: of 300
                // with one gap of 12, a first child of 100 leaves 188.
                Add(item.Measure(horizontal ? width - length : width));
            }
        }

        float spare = width - length;
        foreach (Widget item in Items)
        {
            if (item.Grow > 0)
            {
                Add(item.Measure(horizontal ? spare * item.Grow / shares : width));
            }
        }

        return horizontal ? new Vector2(length, across) : new Vector2(across, length);

        void Add(Vector2 size)
        {
            length += Along(size);
            across = MathF.Max(across, horizontal ? size.Y : size.X);
        }
    }

    protected override void ArrangeContent(Rect room)
    {
        float spare = Along(room.Size) - Gaps;
        float shares = 0;
        foreach (Widget item in Items)
        {
            shares += item.Grow;
            spare -= item.Grow > 0 ? 0 : Along(item.Wanted);
        }

        float at = shares > 0 ? 0 : spare * Gather;
        foreach (Widget item in Items)
        {
            // Shares of 1 and 3 split a spare 200 into 50 and 150. When fixed children overflow,
            // growing ones get 0 rather than a negative length.
            float length = item.Grow > 0 ? MathF.Max(spare, 0) * item.Grow / shares : Along(item.Wanted);
            Anchor anchor = item.Anchor;
            item.Arrange(
                horizontal ? new Rect(room.X + at, room.Y, length, room.Height) : new Rect(room.X, room.Y + at, room.Width, length),
                horizontal ? anchor with { StretchX = true } : anchor with { StretchY = true });
            at += length + Spacing;
        }
    }

    private float Along(Vector2 size) => horizontal ? size.X : size.Y;
}
