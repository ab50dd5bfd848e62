/*
 * Holds one tween's settings and progress, and is used again after it ends. Begin sets it up,
 * Advance moves it on each step, and Clear readies it for the next use. Clear must come between
 * two uses, because Begin leaves Completed and Path untouched and both are added to, not replaced.
 */
namespace Ashgate.Engine.Animation.Tweens;

/// <summary>The pooled state of one tween.</summary>
internal sealed class TweenRun
{
    private TweenProperty? property;
    private Action<float>? setter;
    private Vector4 from;
    private Vector4 to;
    private float duration;
    private bool started;

    /// <summary>Rises each time the tween ends, which lets its handles lapse.</summary>
    public int Serial { get; private set; }

    public Node? Node { get; private set; }

    public Ease Ease { get; set; }

    /// <summary>Negative during the delay.</summary>
    public double Elapsed { get; set; }

    public int Passes { get; set; }

    public bool Swings { get; set; }

    public Action? Completed { get; set; }

    public WayPath Path { get; } = new();

    public void Begin(Node node, TweenProperty? changed, Action<float>? set, Vector4 start, Vector4 end, float seconds)
    {
        (Node, property, setter, from, to, duration) = (node, changed, set, start, end, seconds);
        (Ease, Elapsed, Passes, Swings, started) = (Ease.Out, 0, 1, false, false);
    }

    public void Clear()
    {
        (Node, setter, Completed) = (null, null, null);
        Path.Clear();
        Serial++;
    }

    /// <summary>Moves on by one step, and tells whether that was the last.</summary>
    public bool Advance(Node node)
    {
        var seconds = AnimationSystem.Delta(AnimationSystem.IsOnRealTime(node));
        Elapsed += seconds;
        // A stopped clock writes nothing, and even a tween of zero length waits until time moves.
        if (seconds == 0 || Elapsed < -Time.Tolerance)
            return false;

        if (!started)
        {
            started = true;
            // Read only after the delay, so the tween starts from where the node is by then.
            // Without a property, the start given to Begin stands.
            from = property?.Read(node) ?? from;
            Path.StartAt(from.AsVector3());
        }

        // A zero duration is over at once, which also keeps it from dividing by zero below.
        var isOver = Elapsed >= (double)duration * Passes - Time.Tolerance;
        var progress = isOver ? Passes : Math.Max(Elapsed, 0) / duration;
        // With 0.5 seconds, four swinging passes and 0.8 elapsed, progress is 1.6: pass 1, share
        // 0.6, turned round to 0.4. At the end it is pass 3 with share 1, so the value lands back
        // on the start.
        var pass = isOver ? Passes - 1 : (int)progress;
        var share = (float)(progress - pass);
        var eased = Ease.At(Swings && pass % 2 == 1 ? 1 - share : share);
        var value = Path.IsEmpty ? Vector4.Lerp(from, to, eased) : Path.At(eased).AsVector4();
        property?.Write(node, value);
        setter?.Invoke(value.X);
        return isOver;
    }
}
