/*
 * Compile puts a clip's lines in time order, checks the length against them, and builds one track
 * for each pairing of target and channel. The tracks are grouped by target and then split into
 * bones and nodes, because the two are sampled by different code. BuildTrack decides what a track
 * holds before its first key, and WrapAround closes the seam of a loop. A wrong length is reported
 * as a FormatException, which ClipSet turns into a ContentException naming the clip.
 */
namespace Ashgate.Engine.Animation.Clips;

/// <summary>Turns the lines of a clip into tracks.</summary>
internal static class ClipCompiler
{
    private const float DefaultBlend = 0.08f;

    public static Clip Compile(string name, ClipSource source, IEnumerable<KeyLine> keyLines)
    {
        // The sort is stable, so lines of equal time stay as given. Inherited lines come first,
        // and Track.At takes the last key at a moment, so a clip's own key wins over the inherited
        // one.
        var lines = keyLines.OrderBy(line => line.Time).ToArray();
        var lastTime = lines.Length > 0 ? lines[^1].Time : 0;
        var length = source.Length ?? lastTime;
        var loops = source.Loop ?? false;
        if (length < lastTime || (loops && length <= 0))
            throw new FormatException($"its length of {length} s does not cover its keys");

        var targets = lines
            .SelectMany(line => line.Values.Keys)
            .Distinct()
            .GroupBy(place => place.Target, place => BuildTrack(lines, place, loops ? length : null))
            .Select(tracks => new ClipTarget(tracks.Key, [.. tracks]))
            .ToLookup(target => IsNode(target.Name));
        // A smear reaches back to the nearest earlier pose or smear line, or to 0 without one:
        // poses at 0 and 0.1 and a smear at 0.15 give 0.1 to 0.15.
        var poseTimes = lines.Where(line => line.IsWholeBody || line.Smears).Select(line => line.Time).ToArray();
        return new Clip
        {
            Name = name,
            Length = length,
            Loops = loops,
            Next = source.Next,
            Blend = source.Blend ?? DefaultBlend,
            Events = [.. lines.SelectMany(line => line.Events)],
            Effects = [.. lines.SelectMany(line => line.Effects)],
            Bones = [.. targets[false]],
            Nodes = [.. targets[true].Select(target => target with { Name = target.Name[1..] })],
            Smears = Join(lines.Where(line => line.Smears).Select(line => (poseTimes.LastOrDefault(t => t < line.Time), line.Time))),
        };
    }

    private static bool IsNode(string target) => target == "." || target[0] == '/';

    private static (float From, float To)[] Join(IEnumerable<(float From, float To)> stretches)
    {
        var joined = new List<(float From, float To)>();
        foreach (var stretch in stretches)
        {
            if (joined.Count > 0 && joined[^1].To >= stretch.From)
            {
                joined[^1] = (joined[^1].From, stretch.To);
            }
            else
            {
                joined.Add(stretch);
            }
        }

        return [.. joined];
    }

    private static Track BuildTrack(KeyLine[] lines, (string Target, Channel Channel) place, float? period)
    {
        var rest = place.Channel.Rest();
        // Whole-body lines count as keys at rest only for channels that some such line sets; a
        // channel moved by plain lines alone ignores them.
        var isPosed = lines.Any(line => line.IsWholeBody && line.Values.ContainsKey(place));
        var keys = lines
            .Where(line => line.Values.ContainsKey(place) || (isPosed && line.IsWholeBody))
            .Select(line => new TrackKey(line.Time, line.Values.GetValueOrDefault(place, rest), line.Ease))
            .ToList();
        if (period is { } length)
        {
            WrapAround(keys, length);
        }
        else if (keys[0].Time > 0 && place.Channel == Channel.Shown)
        {
            // A first "hide" at 0.3 implies shown from 0, and a first "show" implies hidden;
            // otherwise Track.At would give the first value from the start.
            keys.Insert(0, new TrackKey(0, keys[0].Value == Channels.AsDrawn ? rest : 1 - keys[0].Value, null));
        }
        else if (keys[0].Time > 0 && !IsNode(place.Target))
        {
            keys.Insert(0, new TrackKey(0, rest, null));
        }

        return new Track(place.Channel, [.. keys]);
    }

    /// <summary>Repeats the keys before and after the clip, so that the curve runs smoothly through the seam.</summary>
    private static void WrapAround(List<TrackKey> keys, float length)
    {
        // With a length of 1, keys at 0.25 and 0.75 gain copies at -0.75, -0.25, 1.25 and 1.75.
        // Keys on both ends already meet the seam.
        var spansClip = keys[0].Time == 0 && keys[^1].Time == length;
        if (!spansClip)
        {
            var once = keys.ToArray();
            keys.InsertRange(0, once.Select(key => key with { Time = key.Time - length }));
            keys.AddRange(once.Select(key => key with { Time = key.Time + length }));
        }
    }
}
