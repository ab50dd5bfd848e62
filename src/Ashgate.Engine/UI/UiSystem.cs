using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.UI;

/// <summary>Lays out, animates and draws every active canvas, and hands the player's input to its widgets.</summary>
internal sealed partial class UiSystem : WorldSystem, IOverlay
{
    private readonly List<Widget> shown = [];
    private readonly List<Widget> stepping = [];
    private bool isLaidOut;

    public UiSystem() => World.Current.Get<RenderSystem>().Overlays.Add(this);

    public override StepPhase Phases => StepPhase.Input | StepPhase.End;

    public List<Canvas> Canvases { get; } = [];

    /// <summary>Every active widget, back to front, as last laid out.</summary>
    public List<Widget> Shown => shown;

    /// <summary>The index in <see cref="Shown"/> of the first widget that is not painted over.</summary>
    public int FirstVisible => Math.Max(shown.FindLastIndex(static widget => widget is { Opaque: true, DrawColor.A: >= 1 }), 0);

    /// <summary>The index in <see cref="Shown"/> of the first widget that no modal one blocks.</summary>
    private int FirstReachable => Math.Max(shown.FindLastIndex(static widget => widget.Modal), 0);

    public bool IsReachable(Widget widget) => shown.IndexOf(widget) >= FirstReachable;

    public void Refresh()
    {
        shown.Clear();
        Rect room = new(Vector2.Zero, Screen.Size / Screen.UiScale);
        foreach (Canvas canvas in Canvases)
        {
            canvas.Measure(room.Width);
            canvas.Arrange(room);
            canvas.Compose(new Rect(Vector2.Zero, Screen.Size), shown);
        }

        SortByOrder();
    }

    public override void Step(StepPhase phase)
    {
        if (phase == StepPhase.Input)
        {
            foreach (InputEvent input in Input.Events)
            {
                Refresh();
                HandlePointer(input);
                HandleKeys(input);
            }

            return;
        }

        Refresh();
        // Widgets and listeners may lay the interface out again while they are being called.
        stepping.Clear();
        stepping.AddRange(shown);
        ReleaseUnreachable();
        Hover(ReceiverAt(Input.Pointer));
        foreach (Widget widget in stepping)
        {
            widget.Step(World.Current.StepCount, Time.RealDelta);
        }
    }

    /// <summary>Lays the interface out for the frame, as drawing it would.</summary>
    public bool Covers(Vector2 screenSize)
    {
        Refresh();
        isLaidOut = true;
        return shown.Count > 0 && shown[FirstVisible] is { Opaque: true, DrawColor.A: >= 1, VisibleArea: var area }
            && area.X <= 0 && area.Y <= 0 && area.Max.X >= screenSize.X && area.Max.Y >= screenSize.Y;
    }

    public void Draw(DrawList list, float blend)
    {
        if (!isLaidOut)
        {
            Refresh();
        }

        isLaidOut = false;
        for (int next = FirstVisible; next < shown.Count;)
        {
            Rect clip = shown[next].Clip;
            list.PushClip(clip);
            for (; next < shown.Count && shown[next].Clip == clip; next++)
            {
                shown[next].Render(list);
            }

            list.PopClip();
        }
    }

    /// <summary>An insertion sort: it is stable, and the list is nearly in order.</summary>
    private void SortByOrder()
    {
        for (int i = 1; i < shown.Count; i++)
        {
            Widget widget = shown[i];
            int place = i;
            for (; place > 0 && shown[place - 1].DrawOrder > widget.DrawOrder; place--)
            {
                shown[place] = shown[place - 1];
            }

            shown[place] = widget;
        }
    }
}
