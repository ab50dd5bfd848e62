/*
 * Tests buttons and other pressable widgets through posted pointer and key events. A test shows
 * its widgets on a canvas, sends events that are handled within one step, and compares what the
 * callbacks wrote to `Heard`, in order. Where two canvases are shown, they compete for the same
 * input.
 */
using Ashgate.Engine.UI;

namespace Ashgate.Engine.Tests.UI;

public class ButtonTests : UiTest
{
    [Fact]
    public void ClickNeedsPressAndReleaseOnAnInteractableButton()
    {
        Button below = NewButton("below");
        Button button = NewButton("button");
        Show(below, button);
        // Clicks have to work while game time stands still.
        Time.Scale = 0;

        // A press that ends elsewhere and a release that began elsewhere are both no click. The
        // disabled button must not let its click through to `below` either, which has the same
        // size and placement.
        Drag(button.ScreenPosition, Vector2.Zero);
        Drag(Vector2.Zero, button.ScreenPosition);
        button.Interactable = false;
        Click(button);
        Assert.Empty(Heard);

        button.Interactable = true;
        Click(button);
        Assert.Equal(["button"], Heard);
    }

    [Fact]
    public void RemovingListenersSparesTheLayoutsAndIsSafeDuringAClick()
    {
        Button button = NewButton("layout");
        // The button's listeners are cleared by one of them during the first click. The one behind
        // it is still heard that time, and the second click reaches `OnClick` alone.
        button.AddListener(button.RemoveAllListeners);
        button.AddListener(() => Heard.Add("added"));
        Show(button);
        Click(button);
        Click(button);
        Assert.Equal(["layout", "added", "layout"], Heard);
    }

    [Fact]
    public void AFailingListenerEndsOnlyItself()
    {
        Button button = NewButton("button");
        button.AddListener(() => throw new InvalidOperationException());
        button.AddListener(() => Heard.Add("after"));
        Show(button);
        Click(button);
        Assert.Equal(["button", "after"], Heard);
        Assert.Single(Errors.Take());
    }

    [Fact]
    public void ModalBlocksAllButWhatIsRaisedAboveIt()
    {
        Button button = NewButton("button", Key.J);
        var group = new Pane { Name = "group", Children = { button } };
        Show(group);
        // The modal widget is on a canvas of its own, so `Order` is compared across canvases: 5
        // covers the group at its default order, and 6 lifts the group above it. Pointer, hot key
        // and `PointOn` must agree on this.
        Show(new Widget { Modal = true, Order = 5 });
        Click(button);
        Press(Key.J);
        Assert.Empty(Heard);
        Assert.Null(UiQuery.PointOn(button));

        group.Order = 6;
        Click(button);
        Press(Key.J);
        Assert.Equal(["button", "button"], Heard);
        Assert.NotNull(UiQuery.PointOn(Assert.Single(UiQuery.Find("group/button"))));
    }

    [Fact]
    public void EscapeGoesToTheTopmostOnlyAndDoesNotRepeat()
    {
        Button close = NewButton("close", Key.Escape);
        close.AddListener(() => close.SetActive(false));
        Show(close).OnEscape = () => Heard.Add("quit");
        // The second key down comes without a key up between, as from a key held down. The first
        // has already hidden the button, so a repeat that counted would reach the canvas and add
        // "quit".
        Send(InputEvent.KeyDown(Key.Escape), InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
        Assert.Equal(["close"], Heard);
        Press(Key.Escape);
        Assert.Equal(["close", "quit"], Heard);
    }

    [Fact]
    public void HeldControlIsReleasedWithItsLastKeyOrWhenCovered()
    {
        var pad = new Button { HotKeys = [Key.A, Key.Left], OnPress = () => Heard.Add("down"), OnRelease = () => Heard.Add("up") };
        Canvas canvas = Show(pad);
        // Two keys hold one control. The second adds no further "down", and releasing A leaves
        // Left holding it.
        Send(InputEvent.KeyDown(Key.A), InputEvent.KeyDown(Key.Left), InputEvent.KeyUp(Key.A));
        Assert.True(pad.IsPressed);
        Send(InputEvent.KeyUp(Key.Left), InputEvent.KeyDown(Key.A));

        // Covering the pad releases it in the next step though A is still down. The later key up
        // must then not add a second "up".
        canvas.AddChild(new Pane { Modal = true });
        Step();
        Assert.False(pad.IsPressed);
        Send(InputEvent.KeyUp(Key.A));
        Assert.Equal(["down", "up", "down", "up"], Heard);
    }

    [Fact]
    public void PointerEventsFollowAPressBeyondTheWidget()
    {
        var pad = new Widget
        {
            Size = new Vector2(100),
            CatchesPointer = true,
            OnPointerEnter = _ => Heard.Add("enter"),
            OnPointerDown = _ => Heard.Add("down"),
            OnPointerExit = _ => Heard.Add("exit"),
            OnPointerDrag = _ => Heard.Add("drag"),
            OnPointerUp = _ => Heard.Add("up"),
        };
        Show(pad);
        // The move leaves the widget, so the exit comes before the drag. The drag and the release
        // still go to the widget where the press began.
        Drag(pad.ScreenPosition, Vector2.Zero);
        Assert.Equal(["enter", "down", "exit", "drag", "up"], Heard);
    }

    [Fact]
    public void SliderSnapsToWholeNumbersWithinItsLimits()
    {
        var slider = new Slider { Size = new Vector2(600, 40), Min = 1, Max = 7, WholeNumbers = true, Value = 1 };
        slider.OnChange = value => Heard.Add($"{value}");
        Show(slider);
        // Six units over a width of 600 make 100 a unit. The press, 20 right of the middle, stands
        // at 4.2 and snaps to 4, and the drag far past the end stops at 7.
        Drag(slider.ScreenPosition + new Vector2(20, 0), new Vector2(5000, 0));
        Assert.Equal(["4", "7"], Heard);
    }
}
