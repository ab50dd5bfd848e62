using Ashgate.Engine.UI;

namespace Ashgate.Engine.Tests.UI;

/// <summary>Works widgets as a player does, through input events alone.</summary>
public abstract class UiTest : WorldTest
{
    protected List<string> Heard { get; } = [];

    protected Canvas Show(params Widget[] widgets)
    {
        Canvas canvas = World.Spawn(new Canvas { Children = { widgets } });
        Step();
        return canvas;
    }

    /// <summary>A button that reports its clicks to <see cref="Heard"/> by name.</summary>
    protected Button NewButton(string name, params Key[] keys) =>
        new() { Name = name, Size = new Vector2(100, 50), HotKeys = keys, OnClick = () => Heard.Add(name) };

    /// <summary>Sends the events within one step.</summary>
    protected void Send(params InputEvent[] events)
    {
        Array.ForEach(events, World.Input.Post);
        Step();
    }

    protected void Click(Widget widget) =>
        Send(InputEvent.PointerDown(widget.ScreenPosition), InputEvent.PointerUp(widget.ScreenPosition));

    protected void Drag(Vector2 from, Vector2 to) =>
        Send(InputEvent.PointerDown(from), InputEvent.PointerMove(to), InputEvent.PointerUp(to));

    protected void Press(params Key[] chord) => Send([.. chord.Select(InputEvent.KeyDown), .. chord.Select(InputEvent.KeyUp)]);

    protected void Type(string text) => Send([.. text.Select(InputEvent.Text)]);
}
