/*
 * Tests where layouts put their widgets, and what the queries over them report. Most expected
 * numbers are screen positions, which name the middle of a widget, not its corner. Positions
 * follow a change of window size without a step between, while the test that changes a text steps
 * the world before it measures again. The last test watches the memory used by a screen on which
 * nothing changes.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Engine.Tests.UI;

public class LayoutTests : UiTest
{
    /// <summary>
    /// Sizes are scaled by the smaller of width / 1280 and height / 720. At 1024 by 768 that is
    /// 0.8, so the middle lies (20 + 50) * 0.8 = 56 from the right edge, at 968. At 2560 by 720 it
    /// is 1, which gives 2560 - 70 = 2490.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1210, 675)]
    [InlineData(2560, 1440, 2420, 1350)]
    [InlineData(1024, 768, 968, 732)]
    [InlineData(2560, 720, 2490, 675)]
    public void AnchorsKeepToTheEdgesOfAnyWindow(int width, int height, float x, float y)
    {
        var corner = new Widget { Size = new Vector2(100, 50), Anchor = Anchor.BottomRight, Margin = 20 };
        Show(corner);
        World.ScreenSize = new Vector2(width, height);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), corner.ScreenPosition), 0.01f);
    }

    [Fact]
    public void RowSharesOutWhatIsLeftAndSkipsInactiveChildren()
    {
        Widget[] cells = [new() { Width = 100 }, new() { Width = 500, ActiveSelf = false }, new() { Grow = 1 }, new() { Grow = 3 }];
        Show(new Row { Width = 540, Padding = 10, Spacing = 10, Anchor = Anchor.Left, Children = { cells } });
        // Padding leaves 520, and the fixed cell and two gaps leave 400, shared out as 100 and
        // 300. The cells then begin at 10, 120 and 230, with their middles at 60, 170 and 380. The
        // inactive cell takes neither width nor a gap.
        Assert.Equal([60, 170, 380], cells.Where(cell => cell.IsActive).Select(cell => cell.ScreenPosition.X));
    }

    [Fact]
    public void GridTakesAsManyColumnsAsFit()
    {
        var grid = new Grid { Children = { Enumerable.Range(0, 7).Select(_ => new Widget { Size = new Vector2(90) }) } };
        Show(new Widget { Width = 300, Children = { grid } });
        // Three columns of 90 with two gaps of 10 make 290, and a fourth would need 390. Seven
        // cells then fill three rows, which are as high as the columns are wide.
        Assert.Equal(new Vector2(290), grid.Bounds.Size);
    }

    [Fact]
    public void WrappedTextMakesItsColumnTaller()
    {
        var label = new Label("one", new TextStyle()) { Wrap = true };
        var column = new Column { Width = 120, Children = { label } };
        Show(column);
        float oneLine = column.Bounds.Height;
        label.Text = "something something something";
        Step();
        // Only one word fits the width of 120, so three words make three lines.
        Assert.Equal(3 * oneLine, column.Bounds.Height, 0.01f);
    }

    [Fact]
    public void WidgetFliesOntoAnotherAcrossScaledAndTurnedParents()
    {
        World.ScreenSize = new Vector2(1920, 1080);
        var coin = new Widget { Size = new Vector2(20), Offset = new Vector2(5, 9) };
        var purse = new Widget { Size = new Vector2(60), Anchor = Anchor.TopRight };
        Show(new Pane { LocalScale = new Vector3(0.5f), LocalEuler = new Vector3(0, 0, 30), Children = { coin } }, purse);
        coin.ScreenPosition = purse.ScreenPosition;
        // The window scales sizes by 1.5, so the purse is 90 wide and its middle lies 45 from the
        // top and right edges. Setting the coin's screen position has to undo its parent's scale
        // and turn as well as its own offset.
        Assert.Equal(0, Vector2.Distance(new Vector2(1875, 45), coin.ScreenPosition), 0.01f);
    }

    [Fact]
    public void TextsAreReportedAsThePlayerReadsThem()
    {
        const string Tagged = "<COLOR=#ff0000>red</Color>";
        var style = new TextStyle();
        Show(
            new Label("painted over", style),
            new Pane { Opaque = true },
            new Label(Tagged, style),
            new Label(Tagged, style) { Plain = true },
            new Pane { Alpha = 0, Children = { new Label("faded", style) } },
            new InputField(style) { Width = 100, IsPassword = true, Text = "abc" });
        // The covered and the faded label are left out. Tags are dropped whatever their case,
        // unless the label is plain, and a password is given as dots.
        Assert.Equal(["red", Tagged, "•••"], UiQuery.Texts().Select(entry => entry.Text));
    }

    [Fact]
    public void AStillScreenAllocatesNothing()
    {
        Button button = NewButton("held", Key.A);
        var list = new RecyclingList<Label> { Height = 200, RowHeight = 30, CreateRow = () => new Label("row", new TextStyle()) };
        list.SetCount(50);
        Show(new Column { Children = { list, new Grid { Children = { button } }, new InputField(new TextStyle()) { Order = 2 } } });
        Send(InputEvent.KeyDown(Key.A), InputEvent.PointerMove(button.ScreenPosition));
        // These steps let the first layout and the key and pointer events settle, so that only the
        // steady state is measured.
        Step(60);

        // The counter is that of this thread, so tests running on others do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
