/*
 * Checks that generic code compiled in one run can be written down as lines and compiled again by
 * the next. A line holds three fields split by tabs: the type's name, the method's metadata token
 * and the method's own type arguments, which may be empty. A profile opens with a stamp that must
 * match before its lines are used. Much of the testing is about refusal: damaged, foreign,
 * oversized or unreadable input must give false, zero or an empty result instead of an exception.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;
using Ashgate.Desktop.Launch;

namespace Ashgate.Desktop.Tests.Launch;

public sealed class JitProfileTests
{
    /// <summary>
    /// Bounds the waits for the recording and for the background compiling, so that a stall fails
    /// the test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// System.__Canon stands for any class in shared code and is read back as object. The names
    /// expected to give null have a bracket missing, a bracket too many, too many arguments, an
    /// unknown type, and a Nullable of a class, which cannot exist.
    /// </summary>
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
        // Sorting makes the runtime compile methods of List<Marker>, which the recording should
        // then name.
        list.Sort((left, right) => left.Value.CompareTo(right.Value));
        // Label is a class, so this dictionary runs on code shared between classes and is looked
        // for below as Dictionary<object, Marker>.
        var shared = new Dictionary<Label, Marker> { [new Label()] = list[0] };

        var deadline = DateTime.UtcNow + Patience;
        List<string> lines;
        do
        {
            // A compiled method may show up in the recording only after a delay, so the
            // description is read again until both types appear or time runs out.
            Thread.Sleep(50);
            lines = recording.Describe();
        }
        while (!(lines.Any(Names<List<Marker>>) && lines.Any(Names<Dictionary<object, Marker>>)) && DateTime.UtcNow < deadline);

        var named = lines.Where(Names<List<Marker>>).ToList();
        Assert.NotEmpty(named);
        var types = new ConcurrentDictionary<string, Type?>();
        // Every line found for the list must be usable as it stands, not merely look right.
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
        // The first line of a description is the stamp of the running build.
        var stamp = recording.Describe()[0];
        // A token is the same for every instantiation, so the open List<> can supply it. The
        // closing tab leaves the third field empty, as Add has no type arguments of its own.
        var line = $"{typeof(List<Marker>).AssemblyQualifiedName}\t{typeof(List<>).GetMethod("Add")!.MetadataToken}\t";

        // Proves the line itself good, so the zero that follows is due to the stamp alone.
        Assert.True(JitProfile.Compile(line, types));
        Assert.Equal(0, LinesTaken(["an older build", line]));
        Assert.Equal(0, LinesTaken([]));
        Assert.Equal(0, LinesTaken(null));
        // The good line counts and the bad one after it is passed over without spoiling the
        // result.
        Assert.Equal(1, LinesTaken([stamp, line, "not a line"]));
        Assert.False(JitProfile.Compile("not a line", types));
        // The token is real but belongs to a method of string, not of the list named beside it.
        Assert.False(JitProfile.Compile($"{typeof(List<Marker>).AssemblyQualifiedName}\t{typeof(string).GetMethod("Trim", Type.EmptyTypes)!.MetadataToken}\t", types));
        // Count needs a type argument and the third field gives none.
        Assert.False(JitProfile.Compile($"{typeof(Enumerable).AssemblyQualifiedName}\t{typeof(Enumerable).GetMethod("Count", 1, [typeof(IEnumerable<>).MakeGenericType(Type.MakeGenericMethodParameter(0))])!.MetadataToken}\t", types));
    }

    [Fact]
    public void A_profile_names_only_generic_code_and_compiles_nothing_else()
    {
        var types = new ConcurrentDictionary<string, Type?>();
        // What the runtime compiled ahead of time, and a call into a native library, which preparing loads.
        var plain = $"{typeof(string).AssemblyQualifiedName}\t{typeof(string).GetMethod("Trim", Type.EmptyTypes)!.MetadataToken}\t";
        // Neither the type nor the method is generic, so the line must be refused before the
        // native library is touched.
        var native = $"{typeof(JitProfileTests).AssemblyQualifiedName}\t{typeof(JitProfileTests).GetMethod(nameof(ProcessId), BindingFlags.NonPublic | BindingFlags.Static)!.MetadataToken}\t";

        Assert.False(JitProfile.Compile(plain, types));
        Assert.False(JitProfile.Compile(native, types));
    }

    [Fact]
    public void A_name_nested_deeper_than_any_type_is_refused_before_it_is_looked_up()
    {
        const int Depth = 100_000;
        var list = typeof(List<>).FullName;
        var name = string.Concat(Enumerable.Repeat(list + "[[", Depth)) + "System.Int32" + string.Concat(Enumerable.Repeat("]]", Depth));
        var types = new ConcurrentDictionary<string, Type?>();

        // Looking it up would overflow the stack, which ends the process.
        Assert.False(JitProfile.Compile($"{name}\t{typeof(List<>).GetMethod("Add")!.MetadataToken}\t", types));
        // The same name as a method's type argument takes the other way in, through the third
        // field, and must be refused there too.
        Assert.False(JitProfile.Compile($"{typeof(Enumerable).AssemblyQualifiedName}\t{typeof(Enumerable).GetMethod("Empty")!.MetadataToken}\t{name}", types));
    }

    [Fact]
    public void A_profile_that_cannot_be_read_in_any_way_compiles_nothing_and_ends_nothing()
    {
        Assert.Equal(0, LinesRead(() => throw new InvalidDataException("damaged")));
        // Even running out of memory while reading must end as zero lines and not as a failed
        // task.
        Assert.Equal(0, LinesRead(() => throw new OutOfMemoryException()));
    }

    [Fact]
    public void A_profile_far_larger_than_any_start_compiles_is_not_read()
    {
        var folder = Directory.CreateTempSubdirectory("ashgate-profile-");
        try
        {
            var path = Path.Combine(folder.FullName, "start.jitprofile");
            File.WriteAllLines(path, ["a stamp", "a line"]);
            Assert.Equal(["a stamp", "a line"], JitProfile.Read(path));

            // Stretches the file to one byte over the limit without writing that much, and closes
            // it before it is read.
            using (var file = File.OpenWrite(path))
                file.SetLength(JitProfile.LargestFile + 1);
            Assert.Empty(JitProfile.Read(path));
            Assert.Empty(JitProfile.Read(Path.Combine(folder.FullName, "missing")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Only its metadata token is used here; the test does not call it.
    /// </summary>
    [DllImport("libc", EntryPoint = "getpid")]
    private static extern int ProcessId();

    /// <summary>How many methods the compiling threads compiled of a profile that reads so; null fails to read.</summary>
    private static int LinesTaken(string[]? profile) => LinesRead(() => profile ?? throw new IOException("unreadable"));

    /// <summary>
    /// Throws a TimeoutException when the compiling takes longer than Patience, and rethrows a
    /// failure as itself rather than wrapped in an AggregateException.
    /// </summary>
    private static int LinesRead(Func<string[]> read) =>
        JitProfile.CompileInBackground(read).WaitAsync(Patience).GetAwaiter().GetResult();

    /// <summary>
    /// Includes the tab, so the whole first field has to match and not just its beginning.
    /// </summary>
    private static bool Names<T>(string line) => line.StartsWith(typeof(T).AssemblyQualifiedName + "\t", StringComparison.Ordinal);

    /// <summary>
    /// A struct, because the runtime compiles generic code separately for each value type instead
    /// of sharing it.
    /// </summary>
    private readonly record struct Marker(int Value);

    private sealed class Label;
}
