using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Ashgate.Desktop.Launch;

/// <summary>
/// Keeps in the data folder which methods the last start compiled, and compiles them again on threads of their own as this
/// start begins, before the main thread asks for them. Most of the game is compiled ahead of time; what is left is the
/// runtime's generic code made for the game's types, and for combinations of the runtime's own that it does not use itself.
/// </summary>
/// <remarks>
/// Each method is kept as its declaring type's full name, its metadata token and its generic arguments; a generic argument
/// of shared code is written as <see cref="object"/>, whose code it shares. Types resolve only as the runtime's loader finds
/// them by name, among the game's and the runtime's own assemblies, and a method is compiled, never run. A profile that
/// another build wrote is not read.
/// </remarks>
internal sealed class JitProfile : EventListener
{
    private const string FileName = "start.jitprofile";
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords JitKeyword = (EventKeywords)0x10;
    private const int MethodIdField = 0;
    private const int NamespaceField = 6;
    private const char Separator = '\t';
    private const char ArgumentSeparator = '|';

    /// <summary>Far more than a start compiles, whose profile takes some hundreds of kilobytes.</summary>
    internal const int LargestFile = 16 << 20;

    /// <summary>Far deeper than any type's name nests; looking up one that nests some thousands deep overflows the stack.</summary>
    private const int DeepestName = 32;

    /// <summary>After the way in has ended, how much longer what is compiled still belongs to the start.</summary>
    private static readonly TimeSpan Tail = TimeSpan.FromSeconds(2);

    private static readonly Type SharedArgument = typeof(object).Assembly.GetType("System.__Canon")!;
    private static JitProfile? recording;

    private readonly Lock gate = new();
    private readonly List<(nint Method, string DeclaringType)> compiled = [];
    private readonly HashSet<nint> seen = [];
    private readonly string path;
    private bool listening = true;

    private JitProfile(string path) => this.path = path;

    /// <summary>The folder that the game keeps what it can make again in.</summary>
    public static string CacheFolder(string dataFolder) => Path.Combine(dataFolder, "cache");

    /// <summary>Compiles what the last start recorded, and begins to record this one.</summary>
    public static void Start(string dataFolder)
    {
        try
        {
            var path = Path.Combine(Directory.CreateDirectory(CacheFolder(dataFolder)).FullName, FileName);
            _ = CompileInBackground(() => Read(path));
            recording = new JitProfile(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A start without it is only slower.
        }
    }

    /// <summary>The lines of a profile; none when there is no profile, or one far larger than a start writes.</summary>
    internal static string[] Read(string path) =>
        new FileInfo(path) is { Exists: true, Length: <= LargestFile } file ? File.ReadAllLines(file.FullName) : [];

    /// <summary>Writes what this start compiled, a little after the first scene past the title and the loading screen shows.</summary>
    public static void EndOfTheWayIn()
    {
        if (Interlocked.Exchange(ref recording, null) is { } ended)
            _ = Task.Delay(Tail).ContinueWith(_ => ended.Write(), TaskScheduler.Default);
    }

    /// <summary>The lines that a profile of what this start has compiled so far would hold, stamp first.</summary>
    internal List<string> Describe()
    {
        (nint Method, string DeclaringType)[] methods;
        lock (gate)
            methods = [.. compiled];

        var names = new Dictionary<string, Type?>();
        var written = new HashSet<string>();
        List<string> lines = [BuildStamp()];
        foreach (var (method, declaring) in methods)
        {
            if (LineFor(method, declaring, names) is { } line && written.Add(line))
                lines.Add(line);
        }

        return lines;
    }

    /// <summary>Starts to record what the runtime compiles, for <see cref="Describe()"/>; an existing profile is left alone.</summary>
    internal static JitProfile Record() => new(Path.Combine(Path.GetTempPath(), FileName));

    /// <summary>
    /// Compiles the methods of a profile's lines on threads of their own, the earliest compiled first. The first thread reads
    /// the lines, and none is compiled when they are of another build.
    /// </summary>
    /// <returns>How many methods were compiled, once all are.</returns>
    internal static Task<int> CompileInBackground(Func<string[]> read)
    {
        var next = -1;
        var compiledCount = 0;
        var types = new ConcurrentDictionary<string, Type?>();
        var methods = new Lazy<string[]>(() =>
        {
            try
            {
                return read() is [var stamp, .. var named] && stamp == BuildStamp() ? named : [];
            }
            catch (Exception)
            {
                // As with a line that cannot be compiled, a profile that cannot be read only leaves the main thread more to do.
                return [];
            }
        });
        var threads = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);
        var running = threads;
        var done = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        for (int number = 0; number < threads; number++)
        {
            new Thread(() =>
            {
                var lines = methods.Value;
                for (int at = Interlocked.Increment(ref next); at < lines.Length; at = Interlocked.Increment(ref next))
                {
                    if (Compile(lines[at], types))
                        Interlocked.Increment(ref compiledCount);
                }

                if (Interlocked.Decrement(ref running) == 0)
                    done.SetResult(compiledCount);
            })
            { IsBackground = true, Name = "Start compilation " + number }.Start();
        }

        return done.Task;
    }

    /// <summary>Compiles the method that a profile's line names.</summary>
    /// <returns>Whether the line named a method that could be compiled.</returns>
    internal static bool Compile(string line, ConcurrentDictionary<string, Type?> types)
    {
        try
        {
            var parts = line.Split(Separator);
            if (parts.Length != 3 || Nesting(line) > DeepestName || !int.TryParse(parts[1], out var token)
                || types.GetOrAdd(parts[0], Resolve) is not { } type)
                return false;

            var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
            if (definition.Module.ResolveMethod(token) is not { } member || member.DeclaringType != definition)
                return false;

            var method = type.IsGenericType ? MethodBase.GetMethodFromHandle(member.MethodHandle, type.TypeHandle)! : member;
            Type[] arguments = [];
            if (parts[2].Length > 0)
            {
                arguments = [.. parts[2].Split(ArgumentSeparator).Select(name => types.GetOrAdd(name, Resolve)).OfType<Type>()];
                if (method is not MethodInfo { IsGenericMethodDefinition: true } open || arguments.Length != open.GetGenericArguments().Length)
                    return false;
                method = open.MakeGenericMethod(arguments);
            }

            // A profile names only generic code, which is never compiled ahead of time; anything else, such as a call into a
            // native library, whose preparing loads the library, is not taken from it.
            if (!type.IsGenericType && arguments.Length == 0)
                return false;

            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments.Length == 0 ? null : [.. arguments.Select(argument => argument.TypeHandle)]);
            return true;
        }
        catch (Exception)
        {
            // Whatever keeps a method from being compiled here, it is compiled on the main thread as before, when it is asked
            // for: a thread of this start's own must never end the game.
            return false;
        }
    }

    /// <summary>A type as the runtime's events name it, "Namespace.Outer+Inner`2[Argument,Namespace.Other`1[Argument]]".</summary>
    /// <returns>Null unless every type in it is loaded; a shared generic argument is <see cref="object"/>.</returns>
    internal static Type? Parse(string name, Dictionary<string, Type?> names)
    {
        int at = 0;
        var type = ParseAt(name, ref at, names);
        return at == name.Length ? type : null;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (data.EventName is not ("MethodLoadVerbose_V1" or "MethodLoadVerbose_V2") || data.Payload is not { } payload
            || payload[MethodIdField] is not ulong method || payload[NamespaceField] is not string declaring
            // Methods made at run time cannot be named again.
            || declaring.StartsWith("dynamicClass", StringComparison.Ordinal))
            return;

        lock (gate)
        {
            if (listening && seen.Add((nint)method))
                compiled.Add(((nint)method, declaring));
        }
    }

    private void Write()
    {
        lock (gate)
            listening = false;
        Dispose();
        try
        {
            var draft = path + ".new";
            File.WriteAllLines(draft, Describe(), Encoding.UTF8);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The next start only compiles more on its main thread.
        }
    }

    private static string? LineFor(nint method, string declaring, Dictionary<string, Type?> names)
    {
        try
        {
            var handle = RuntimeMethodHandle.FromIntPtr(method);
            var found = !declaring.Contains('[') ? MethodBase.GetMethodFromHandle(handle)
                : Parse(declaring, names) is { } type ? MethodBase.GetMethodFromHandle(handle, type.TypeHandle)
                : null;
            // What is compiled ahead of time is never asked for, and a type's initialiser runs once anyway.
            if (found is not { DeclaringType: { } owner } || found is ConstructorInfo { IsStatic: true } || !(found.IsGenericMethod || owner.IsGenericType))
                return null;

            var arguments = found.IsGenericMethod ? string.Join(ArgumentSeparator, found.GetGenericArguments().Select(Exact)) : "";
            return $"{Exact(owner)}{Separator}{found.MetadataToken}{Separator}{arguments}";
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or NotSupportedException or BadImageFormatException)
        {
            return null;
        }
    }

    private static Type? Resolve(string name) => Type.GetType(name, throwOnError: false);

    /// <summary>How deep the brackets of a line's names nest.</summary>
    private static int Nesting(string line)
    {
        int depth = 0, deepest = 0;
        foreach (var character in line)
        {
            if (character == '[')
                deepest = Math.Max(deepest, ++depth);
            else if (character == ']')
                depth--;
        }

        return deepest;
    }

    /// <summary>The type's full name, with each shared generic argument as the one whose code it shares.</summary>
    private static string Exact(Type type)
    {
        if (type == SharedArgument)
            return typeof(object).AssemblyQualifiedName!;

        var arguments = type.IsGenericType && !type.IsGenericTypeDefinition ? type.GetGenericArguments() : [];
        return (arguments.Contains(SharedArgument)
            ? type.GetGenericTypeDefinition().MakeGenericType([.. arguments.Select(argument => argument == SharedArgument ? typeof(object) : argument)])
            : type).AssemblyQualifiedName!;
    }

    private static Type? ParseAt(string text, ref int at, Dictionary<string, Type?> names)
    {
        int start = at;
        while (at < text.Length && text[at] is not ('[' or ',' or ']'))
            at++;

        var simple = text[start..at];
        if (at >= text.Length || text[at] != '[')
            return simple == SharedArgument.FullName ? typeof(object) : Find(simple, names);

        at++;
        var arguments = new List<Type?>();
        while (at < text.Length)
        {
            arguments.Add(ParseAt(text, ref at, names));
            if (at >= text.Length)
                return null;
            if (text[at++] == ']')
                break;
        }

        if (Find(simple, names) is not { IsGenericTypeDefinition: true } definition || arguments.Contains(null)
            || definition.GetGenericArguments().Length != arguments.Count)
            return null;

        try
        {
            return definition.MakeGenericType([.. arguments!]);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static Type? Find(string name, Dictionary<string, Type?> names)
    {
        if (!names.TryGetValue(name, out var type))
            names[name] = type = AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name)).FirstOrDefault(found => found is not null);
        return type;
    }

    /// <summary>The runtime's version and the game's assemblies' sizes and times: another build's tokens name other methods.</summary>
    private static string BuildStamp() =>
        $"{Environment.Version};" + string.Join(';', Directory.EnumerateFiles(AppContext.BaseDirectory, "Ashgate.*.dll")
            .Order(StringComparer.Ordinal)
            .Select(file => new FileInfo(file))
            .Select(file => $"{file.Name}:{file.Length}:{file.LastWriteTimeUtc.Ticks}"));
}
