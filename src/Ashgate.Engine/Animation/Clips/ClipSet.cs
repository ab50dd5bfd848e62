namespace Ashgate.Engine.Animation.Clips;

/// <summary>The clips of one figure or widget by state name, with those that it inherits.</summary>
public sealed class ClipSet
{
    internal const string Folder = "clips";

    private readonly OrderedDictionary<string, Clip> clips = [];

    /// <summary>Takes the set's own file followed by those that it extends, nearest first.</summary>
    internal ClipSet(string name, params ClipSetFile[] files)
    {
        Start = files.Select(file => file.Start).FirstOrDefault(start => start is not null);
        Receiver = files.Select(file => file.Receiver).FirstOrDefault(receiver => receiver is not null);

        // Inherited clips see this set's poses, so that changing one pose changes every clip made from it.
        var parser = new KeyParser(files.SelectMany(file => file.Poses).DistinctBy(pose => pose.Key).ToDictionary());
        foreach (var state in files.Reverse().SelectMany(file => file.Clips.Keys).Distinct())
        {
            try
            {
                var (source, lines) = Resolve(files, state, 0, parser, []);
                clips[state] = ClipCompiler.Compile(state, source, lines);
            }
            catch (FormatException exception)
            {
                throw new ContentException(PathOf(name), state, exception.Message);
            }
        }

        if (All.Select(clip => clip.Next).Append(Start).FirstOrDefault(state => state is not null && !Has(state)) is { } missing)
            throw new ContentException(PathOf(name), missing, "there is no such clip to start with or go on to");
    }

    public string? Start { get; }

    /// <summary>The callable member that receives the names of plain events.</summary>
    public string? Receiver { get; }

    public IEnumerable<Clip> All => clips.Values;

    public static ClipSet Load(string name) => Content.Cached(name, static name => new ClipSet(name, ReadLineage(name)));

    public bool Has(string state) => clips.ContainsKey(state);

    public Clip? Find(string state) => clips.TryGetValue(state, out var clip) ? clip : null;

    internal static string PathOf(string name) => $"{Folder}/{name}.json";

    internal static ClipSetFile ReadFile(string name) => Content.ReadJson<ClipSetFile>(PathOf(name));

    private static ClipSetFile[] ReadLineage(string name)
    {
        var files = new OrderedDictionary<string, ClipSetFile>();
        for (var next = name; next is not null; next = files[next].Extends)
        {
            if (!files.TryAdd(next, ReadFile(next)))
                throw new ContentException(PathOf(name), "extends", $"\"{next}\" extends itself");
        }

        return [.. files.Values];
    }

    /// <summary>Finds a clip in the files from <paramref name="level"/> on, and folds in the clip that it is like.</summary>
    private static (ClipSource Source, IEnumerable<KeyLine> Lines) Resolve(
        ClipSetFile[] files, string state, int level, KeyParser parser, HashSet<(string, int)> visited)
    {
        level = Array.FindIndex(files, level, file => file.Clips.ContainsKey(state));
        if (level < 0 || !visited.Add((state, level)))
            throw new FormatException($"there is no other clip \"{state}\" to be like");

        var source = files[level].Clips[state];
        var lines = source.Keys.Select(parser.ReadKey);
        if (source.Like is null)
            return (source, lines);

        var model = Resolve(files, source.Like, source.Like == state ? level + 1 : 0, parser, visited);
        var merged = source with
        {
            Length = source.Length ?? model.Source.Length,
            Loop = source.Loop ?? model.Source.Loop,
            Blend = source.Blend ?? model.Source.Blend,
        };
        return (merged, model.Lines.Select(line => line with { Events = [] }).Concat(lines));
    }
}
