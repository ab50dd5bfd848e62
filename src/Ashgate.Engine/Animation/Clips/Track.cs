namespace Ashgate.Engine.Animation.Clips;

/// <summary>A value at a time. Without an ease, the way to it is a smooth curve through its neighbours.</summary>
internal readonly record struct TrackKey(float Time, float Value, Ease? Ease);

/// <summary>The keys of one channel of one target, in order of time.</summary>
internal sealed class Track
{
    private readonly TrackKey[] keys;
    private readonly float[] slopes;

    public Track(Channel channel, TrackKey[] keys)
    {
        Channel = channel;
        this.keys = keys;
        slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            // The harmonic mean keeps the curve from overshooting its keys.
            var before = SlopeAfter(i - 1);
            var after = SlopeAfter(i);
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }

    public Channel Channel { get; }

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0 || next == keys.Length || Channel.IsStepped())
            return keys[Math.Max(next - 1, 0)].Value;

        var from = keys[next - 1];
        var to = keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var value = float.Lerp(from.Value, to.Value, (to.Ease ?? Ease.InOut).At(t));
        return to.Ease is null ? value + span * t * (1 - t) * ((1 - t) * slopes[next - 1] - t * slopes[next]) : value;
    }

    private float SlopeAfter(int index)
    {
        var span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : 0;
    }
}
