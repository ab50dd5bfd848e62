using System.Collections.Concurrent;
using Ashgate.Desktop.Launch;

namespace Ashgate.Desktop.Tests.Launch;

public sealed class JitProfileTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static TheoryData<string, Type?> EventNames => new()
    {
        { "System.Int32", typeof(int) },
        { "System.Collections.Generic.List`1[System.ValueTuple`2[System.Int32,System.Single]]", typeof(List<(int, float)>) },
        { "System.Collections.Generic.Dictionary`2[System.__Canon,System.Int32]", typeof(Dictionary<object, int>) },
        { "System.Collections.Generic.Dictionary`2+Enumerator[System.Int32,System.__Canon]", typeof(Dictionary<int, object>.Enumerator) },
        { "System.Collections.Generic.List`1[System.Int32", null },
        { "System.Collections.Generic.List`1[System.Int32]]", null },
        { "System.Collections.Generic.List`1[System.Int32,System.Int32]", null },
        { "No.Such.Type`1[System.Int32]", null },
        { "System.Nullable`1[System.__Canon]", null },
    };

    [Theory]
    [MemberData(nameof(EventNames))]
    public void The_runtimes_names_of_types_are_read_back_as_the_types_whose_code_they_share(string name, Type? expected) =>
        Assert.Equal(expected, JitProfile.Parse(name, []));

    [Fact]
    public void What_a_start_compiled_is_named_so_that_the_next_can_compile_it_again()
    {
        using var recording = JitProfile.Record();
        // Made for this test's own type, no code compiled ahead of time can hold it.
        var list = new List<Marker> { new(2), new(1) };
        list.Sort((left, right) => left.Value.CompareTo(right.Value));
        var shared = new Dictionary<Label, Marker> { [new Label()] = list[0] };

        var deadline = DateTime.UtcNow + Patience;
        List<string> lines;
        do
        {
            Thread.Sleep(50);
            lines = recording.Describe();
        }
        while (!(lines.Any(Names<List<Marker>>) && lines.Any(Names<Dictionary<object, Marker>>)) && DateTime.UtcNow < deadline);

        var named = lines.Where(Names<List<Marker>>).ToList();
        Assert.NotEmpty(named);
        var types = new ConcurrentDictionary<string, Type?>();
        Assert.All(named, line => Assert.True(JitProfile.Compile(line, types), line));
        // Code shared by every class is named as the code made for object.
        Assert.Contains(lines, Names<Dictionary<object, Marker>>);
        Assert.DoesNotContain(lines, line => line.Contains("System.__Canon", StringComparison.Ordinal));
        Assert.Single(shared);
    }

    [Fact]
    public void A_profile_of_another_build_or_a_damaged_line_compiles_nothing()
    {
        var types = new ConcurrentDictionary<string, Type?>();
        using var recording = JitProfile.Record();
        var stamp = recording.Describe()[0];
        var line = $"{typeof(List<Marker>).AssemblyQualifiedName}\t{typeof(List<>).GetMethod("Add")!.MetadataToken}\t";

        Assert.True(JitProfile.Compile(line, types));
        Assert.Equal(0, LinesTaken(["an older build", line]));
        Assert.Equal(0, LinesTaken([]));
        Assert.Equal(0, LinesTaken(null));
        Assert.Equal(1, LinesTaken([stamp, line, "not a line"]));
        Assert.False(JitProfile.Compile("not a line", types));
        Assert.False(JitProfile.Compile($"{typeof(List<Marker>).AssemblyQualifiedName}\t{typeof(string).GetMethod("Trim", Type.EmptyTypes)!.MetadataToken}\t", types));
        Assert.False(JitProfile.Compile($"{typeof(Enumerable).AssemblyQualifiedName}\t{typeof(Enumerable).GetMethod("Count", 1, [typeof(IEnumerable<>).MakeGenericType(Type.MakeGenericMethodParameter(0))])!.MetadataToken}\t", types));
    }

    /// <summary>How many methods the compiling threads compiled of a profile that reads so; null fails to read.</summary>
    private static int LinesTaken(string[]? profile) =>
        JitProfile.CompileInBackground(() => profile ?? throw new IOException("unreadable")).WaitAsync(Patience).GetAwaiter().GetResult();

    private static bool Names<T>(string line) => line.StartsWith(typeof(T).AssemblyQualifiedName + "\t", StringComparison.Ordinal);

    private readonly record struct Marker(int Value);

    private sealed class Label;
}
