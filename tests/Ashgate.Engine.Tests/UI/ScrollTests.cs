/*
 * Tests scrolling views and the list that reuses its rows. Input goes through drags, the wheel and
 * clicks, and the result is read from `Scroll`, from the clicks heard and from the texts on
 * screen. After the wheel the tests let a second pass before they read the position.
 */
using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Engine.Tests.UI;

public class ScrollTests : UiTest
{
    [Fact]
    public void DraggingScrollsInsteadOfClickingAndClippedButtonsAreOutOfReach()
    {
        Button[] buttons = [.. Enumerable.Range(0, 10).Select(i => NewButton($"{i}"))];
        var column = new Column { Spacing = 0, Children = { buttons } };
        var view = new ScrollView { Anchor = Anchor.Top, Height = 200, Children = { column } };
        Show(view);
        // Ten buttons of 50 make a column of 500 in a view of 200. This one begins at 250, below
        // the visible part, so the click misses it.
        Click(buttons[5]);
        Drag(buttons[3].ScreenPosition, buttons[2].ScreenPosition);
        Assert.Empty(Heard);
        // The drag from one button to the one above is 50 long and scrolls by as much, without a
        // click.
        Assert.Equal(50, view.Scroll);

        Send(InputEvent.Wheel(view.ScreenPosition, -100));
        StepSeconds(1);
        // The wheel asks for more than there is: the end lies at 500 - 200 = 300.
        Assert.Equal(300, view.Scroll);
        Assert.Null(UiQuery.PointOn(buttons[0]));
    }

    [Fact]
    public void ASidewaysViewFollowsDragAndWheelAlongItsRow()
    {
        Button[] buttons = [.. Enumerable.Range(0, 10).Select(i => NewButton($"{i}"))];
        var row = new Row { Spacing = 0, Children = { buttons } };
        var view = new ScrollView { Horizontal = true, Anchor = Anchor.Top, Width = 300, Children = { row } };
        Show(view);

        Drag(buttons[2].ScreenPosition, buttons[1].ScreenPosition);
        Assert.Equal(100, view.Scroll);
        Send(InputEvent.Wheel(view.ScreenPosition, -100));
        StepSeconds(1);
        Click(buttons[9]);

        // The row is 1000 wide in a view of 300, so it ends at 700, where the last button is in
        // reach.
        Assert.Equal(700, view.Scroll);
        Assert.Equal(["9"], Heard);
    }

    [Fact]
    public void RecyclingListShowsTheRightEntriesWithFewRows()
    {
        var list = new RecyclingList<Label>
        {
            Anchor = Anchor.FillTop,
            Height = 100,
            RowHeight = 50,
            Spacing = 0,
            CreateRow = () => new Label("", new TextStyle()),
            BindRow = (row, index) => row.Text = $"{index}",
        };
        list.SetCount(1000);
        Show(list);
        Assert.Equal(["0", "1"], Rows());

        list.Scroll = 525;
        // 525 / 50 = 10.5, so halves of entries 10 and 12 show around the whole of 11, which takes
        // a third row.
        Assert.Equal(["10", "11", "12"], Rows());
        list.Scroll = float.MaxValue;
        Assert.Equal(["998", "999"], Rows());
        // The position kept from the long list lies far past the end of one entry and has to be
        // brought back to it.
        list.SetCount(1, backToStart: false);
        Assert.Equal(["0"], Rows());
        list.SetCount(0);
        Assert.Empty(Rows());
        // Three rows were the most needed at once, and they are kept even for an empty list.
        Assert.Equal(3, list.Children.Count);
    }

    private IEnumerable<string> Rows()
    {
        Step();
        // Reused rows need not be in order among the children, so they are sorted by their place
        // on screen.
        return UiQuery.Texts().OrderBy(entry => entry.Widget.ScreenPosition.Y).Select(entry => entry.Text);
    }
}
