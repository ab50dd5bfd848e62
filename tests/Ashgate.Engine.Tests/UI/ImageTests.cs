/*
 * Tests partly filled images by the area they really draw. A 200 by 200 image in the top left
 * corner is filled to a quarter, and the bounding box of its vertices is compared with the
 * expected one.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Engine.Tests.UI;

public sealed class ImageTests : UiTest
{
    /// <summary>
    /// Y grows downward, so an upward fill covers 150 to 200. The two turning fills begin at the
    /// top of the middle line.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightward, 0, 0, 50, 200)]
    [InlineData(FillDirection.Leftward, 150, 0, 200, 200)]
    [InlineData(FillDirection.Upward, 0, 150, 200, 200)]
    [InlineData(FillDirection.Clockwise, 100, 0, 200, 100)]
    [InlineData(FillDirection.Anticlockwise, 0, 0, 100, 100)]
    public void A_quarter_fill_covers_the_right_quarter(FillDirection direction, int left, int top, int right, int bottom)
    {
        Show(new Image("app-icon") { Anchor = Anchor.TopLeft, Size = new Vector2(200), Fill = 0.25f, FillDirection = direction });
        var list = new DrawList();
        list.Reset(Screen.Size);
        World.Get<RenderSystem>().Draw(list, 1);

        // Only the first `VertexCount` entries belong to this drawing.
        var corners = list.Vertices.Take(list.VertexCount).Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Y)).ToList();
        Assert.Equal(0, Vector2.Distance(new Vector2(left, top), corners.Aggregate(Vector2.Min)), tolerance: 3f);
        Assert.Equal(0, Vector2.Distance(new Vector2(right, bottom), corners.Aggregate(Vector2.Max)), tolerance: 3f);
    }
}
