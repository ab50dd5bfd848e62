using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Channels;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ashgate.Engine.Graphics;

/// <summary>
/// The recordings of drawings, kept on disk from one run to the next as a shader cache is: reading one back costs far less
/// than recording it from its SVG, and allocates next to nothing on the collected heap. Each drawing file has one pack,
/// which is only ever appended to, by one writer, while parts are read from it on any thread. Whatever fails its checks
/// is left unread and recorded again; the folder may be deleted at any time.
/// </summary>
public sealed partial class RecordingCache : IDisposable
{
    /// <summary>Raise it whenever the way that drawings are recorded, or packs are laid out, changes.</summary>
    private const int FormatVersion = 1;

    /// <summary>The format, the libraries that record and read back, and the engine's own build.</summary>
    private static readonly byte[] Tools = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(
        '\n',
        FormatVersion,
        VersionOf(typeof(SKSvg).Assembly),
        VersionOf(typeof(SKPicture).Assembly),
        SkiaSharpVersion.Native,
        typeof(RecordingCache).Assembly.ManifestModule.ModuleVersionId)));

    private readonly string folder;
    private readonly ConcurrentDictionary<string, Lazy<Pack?>> packs = new();
    private readonly Channel<Kept> writes = Channel.CreateUnbounded<Kept>(new UnboundedChannelOptions { SingleReader = true });
    private readonly Task writer;
    private int hits;
    private int isBroken;
    private bool isDisposed;

    /// <param name="folder">Made if it is missing.</param>
    public RecordingCache(string folder)
    {
        this.folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Break(exception);
        }

        writer = Task.Run(WriteAll);
    }

    /// <summary>The game's, set by its launch; with none, every drawing is recorded afresh.</summary>
    public static RecordingCache? Shared { get; set; }

    /// <summary>How many recordings were read back rather than made.</summary>
    public int Hits => Volatile.Read(ref hits);

    /// <summary>Waits for what is still to be written, then lets go of the packs.</summary>
    public void Dispose()
    {
        if (Shared == this)
            Shared = null;
        isDisposed = true;
        writes.Writer.TryComplete();
        writer.Wait();
        foreach (var pack in packs.Values)
        {
            if (pack.IsValueCreated)
                pack.Value?.Dispose();
        }
    }

    /// <summary>The recording of a part as kept, checked whole; false for one never kept, changed since or damaged.</summary>
    internal bool TryRead(SvgFile file, XElement part, [NotNullWhen(true)] out SKData? recording, out SKRect ink)
    {
        (recording, ink) = (null, default);
        if (KeyOf(file, part) is not { } key || PackOf(file) is not { } pack)
            return false;
        recording = pack.TryRead(key, out ink);
        if (recording is null)
            return false;
        Interlocked.Increment(ref hits);
        return true;
    }

    /// <summary>Keeps a recording that reads back alike, later and on another thread. The data must not change.</summary>
    internal void Keep(SvgFile file, XElement part, SKData recording, SKRect ink)
    {
        if (Volatile.Read(ref isBroken) == 0 && KeyOf(file, part) is { } key && PackOf(file) is { CanWrite: true } pack)
            writes.Writer.TryWrite(new Kept(pack, key, recording, ink));
    }

    /// <summary>Tells once that nothing more will be kept, and why.</summary>
    private void Break(Exception exception)
    {
        if (Interlocked.Exchange(ref isBroken, 1) == 0)
            Log.Warning($"Drawings that are not kept yet will be recorded afresh at each start, as their cache in {folder} cannot be written: {exception.Message}");
    }

    private static string VersionOf(Assembly assembly) =>
        assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? assembly.GetName().Version?.ToString() ?? "";

    /// <summary>The whole file, or a group by its id; null for a part that has no name to find it by again.</summary>
    private static string? KeyOf(SvgFile file, XElement part) => part == file.Root ? "" : SvgFile.IdOf(part) is { } id ? "#" + id : null;

    /// <summary>The pack of a file. A pack stays with the first version of its file that asked for it in this run.</summary>
    private Pack? PackOf(SvgFile file)
    {
        if (Volatile.Read(ref isDisposed))
            return null;
        var stamp = StampOf(file);
        var pack = packs.GetOrAdd(
            file.Name,
            static (name, state) => new Lazy<Pack?>(() => state.Cache.Open(name, state.Stamp)),
            (Cache: this, Stamp: stamp)).Value;
        return pack is not null && pack.Stamp.AsSpan().SequenceEqual(stamp) ? pack : null;
    }

    private Pack? Open(string name, byte[] stamp)
    {
        string path = Path.Combine(folder, FileNameOf(name));
        if (Volatile.Read(ref isBroken) == 0)
        {
            try
            {
                return Pack.Open(path, stamp, writable: true);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Break(exception);
            }
        }

        try
        {
            return Pack.Open(path, stamp, writable: false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>What tells this version of a file, recorded by these tools, from every other.</summary>
    private static byte[] StampOf(SvgFile file) => file.Stamp ??= SHA256.HashData([.. Tools, .. file.Fingerprint]);

    /// <summary>The file's name, readable, with a hash of it that keeps apart names that read alike.</summary>
    private static string FileNameOf(string name)
    {
        var readable = new StringBuilder(name.Length);
        foreach (char letter in name)
            readable.Append(char.IsAsciiLetterOrDigit(letter) || letter is '-' ? letter : '_');
        string hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, 4));
        return $"{readable}.{hash}.pack";
    }

    private async Task WriteAll()
    {
        await foreach (var kept in writes.Reader.ReadAllAsync().ConfigureAwait(false))
        {
            if (Volatile.Read(ref isBroken) != 0)
                continue;
            try
            {
                kept.Pack.Append(kept.Key, kept.Recording, kept.Ink);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Break(exception);
            }
        }
    }

    private readonly record struct Kept(Pack Pack, string Key, SKData Recording, SKRect Ink);
}
