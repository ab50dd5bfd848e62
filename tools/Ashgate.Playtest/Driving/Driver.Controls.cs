using Ashgate.Engine.UI;

namespace Ashgate.Playtest.Driving;

public partial class Driver
{
    /// <summary>How long a click waits for its control, as a player waits for a popup to ease in.</summary>
    private const float PatienceSeconds = 2;

    /// <summary>Clicks a control by its name, or by a path such as "shop/buy", scrolling it into view first.</summary>
    /// <exception cref="PlaytestException">The control is hidden, covered or disabled.</exception>
    public void Click(string name) => ClickAt(Reach(() => UiQuery.Find(name), name));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Widget control) => ClickAt(Reach(() => control.IsActive ? [control] : [], control.ToString()));

    public bool CanClick(string name) => UiQuery.Find(name).Any(control => PointOn(control) is not null);

    /// <summary>The controls that a click would work right now.</summary>
    public List<Control> ReachableControls() => UiQuery.Reachable().FindAll(control => control.Interactable);

    /// <summary>Moves the pointer onto a control, and returns the point.</summary>
    public Vector2 Hover(string name)
    {
        var point = Reach(() => UiQuery.Find(name), name);
        Post(InputEvent.PointerMove(point));
        return point;
    }

    public void ClickAt(Vector2 point)
    {
        World.Input.Post(InputEvent.PointerMove(point));
        Post(InputEvent.PointerDown(point));
        Post(InputEvent.PointerUp(point));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 10;
        World.Input.Post(InputEvent.PointerMove(from));
        Post(InputEvent.PointerDown(from));
        for (var move = 1; move <= Moves; move++)
            Post(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)move / Moves)));
        Post(InputEvent.PointerUp(to));
    }

    public void Type(string text)
    {
        foreach (var character in text)
            World.Input.Post(InputEvent.Text(character));
        Step();
    }

    /// <summary>Presses a key for one step and lets go.</summary>
    public void Press(Key key)
    {
        Post(InputEvent.KeyDown(key));
        Post(InputEvent.KeyUp(key));
    }

    /// <summary>Holds a key or lets it go, from the next step on; doing either twice changes nothing.</summary>
    public void Hold(Key key, bool held = true)
    {
        if (held != World.Input.IsHeld(key))
            World.Input.Post(held ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    /// <summary>Sends one event and steps once.</summary>
    public void Post(InputEvent input)
    {
        World.Input.Post(input);
        Step();
    }

    private static Vector2? PointOn(Widget widget) => widget is Control { Interactable: false } ? null : UiQuery.PointOn(widget);

    private Vector2 Reach(Func<List<Widget>> find, string name)
    {
        Vector2? last = null;
        for (var step = 0; step < PatienceSeconds * World.StepsPerSecond; step++)
        {
            var candidates = find();
            var point = candidates.Select(PointOn).FirstOrDefault(point => point is not null);
            // A control on the move could be gone from under the pointer before the click ends.
            if (point is { } now && last is { } before && Vector2.Distance(now, before) < 2)
                return now;

            last = point;
            if (point is null && candidates.Count > 0)
                ScrollTowards(candidates[0]);
            Step();
        }

        var fault = find() switch
        {
            [] => "is not shown",
            [Control { Interactable: false }, ..] => "is disabled",
            [var first, ..] => $"is covered by {UiQuery.ReceiverAt(first.ScreenPosition)?.ToString() ?? "nothing that takes clicks"}",
        };
        throw new PlaytestException($"\"{name}\" {fault}.\n{Dump()}");
    }

    private void ScrollTowards(Widget widget)
    {
        for (var node = widget.Parent; node is not null; node = node.Parent)
        {
            if (node is ScrollView view && !view.VisibleArea.Contains(widget.ScreenPosition))
            {
                var away = widget.ScreenPosition - view.VisibleArea.Center;
                var along = MathF.Abs(away.X) / view.VisibleArea.Width > MathF.Abs(away.Y) / view.VisibleArea.Height ? away.X : away.Y;
                World.Input.Post(InputEvent.Wheel(view.VisibleArea.Center, -MathF.Sign(along)));
                Step(3);
                return;
            }
        }
    }
}
