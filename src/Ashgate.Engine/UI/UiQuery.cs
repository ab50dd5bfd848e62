namespace Ashgate.Engine.UI;

/// <summary>What the player can see and reach right now. Every answer comes from a fresh layout; none needs a window.</summary>
public static class UiQuery
{
    /// <summary>Where on a widget a click is tried, as fractions of its visible part.</summary>
    private static readonly Vector2[] Samples = [new(0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f)];

    /// <summary>Whether a text field has the keyboard. Code that reads keys itself should then leave them alone.</summary>
    public static bool IsTyping => World.Current.Get<UiSystem>().Focused is not null;

    /// <summary>Every widget with some part in view, back to front. Those that are dimmed beneath a popup count.</summary>
    public static List<Widget> Visible()
    {
        UiSystem ui = Refreshed();
        return [.. ui.Shown.Skip(ui.FirstVisible).Where(widget => widget.DrawColor.A > 0 && !widget.VisibleArea.IsEmpty)];
    }

    public static List<Control> Controls() => [.. Visible().OfType<Control>()];

    /// <summary>The visible texts as they read: without colour tags, and passwords masked.</summary>
    public static List<(Widget Widget, string Text)> Texts() =>
        [.. Visible().Select(widget => (widget, TextOf(widget))).Where(entry => entry.Item2.Length > 0)];

    /// <summary>
    /// The active widgets of a name, topmost first, including those scrolled out of view.
    /// In "shop/buy", "shop" may be any ancestor.
    /// </summary>
    public static List<Widget> Find(string path)
    {
        string[] names = path.Split('/');
        return [.. Refreshed().Shown.Where(widget => widget.Name == names[^1] && LiesUnder(widget.Parent, names[..^1])).Reverse()];
    }

    /// <summary>The topmost widget that takes the pointer at a window point.</summary>
    public static Widget? ReceiverAt(Vector2 point) => Refreshed().ReceiverAt(point);

    /// <summary>A window point at which the pointer reaches this widget; null when it is hidden, covered or out of view.</summary>
    public static Vector2? PointOn(Widget widget) => PointOn(Refreshed(), widget);

    /// <summary>The controls that the pointer reaches, disabled ones included.</summary>
    public static List<Control> Reachable() => Controls().FindAll(control => PointOn(World.Current.Get<UiSystem>(), control) is not null);

    private static Vector2? PointOn(UiSystem ui, Widget widget)
    {
        Rect area = widget.VisibleArea;
        return Samples.Select(sample => (Vector2?)(area.Min + sample * area.Size))
            .FirstOrDefault(point => ui.ReceiverAt(point!.Value) == widget);
    }

    private static UiSystem Refreshed()
    {
        UiSystem ui = World.Current.Get<UiSystem>();
        ui.Refresh();
        return ui;
    }

    private static string TextOf(Widget widget) => widget switch
    {
        Label label => label.PlainText,
        InputField field => field.ShownText,
        _ => "",
    };

    private static bool LiesUnder(Node? node, string[] names) =>
        names.Length == 0 || (node is not null && LiesUnder(node.Parent, node.Name == names[^1] ? names[..^1] : names));
}
